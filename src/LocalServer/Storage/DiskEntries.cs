using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Lanternfall.LocalServer.Storage;

/// <summary>
/// Tells what stands at a name from the name's own status, without opening it: opening a pipe waits for its other end, a
/// socket cannot be opened, and a device may act on being opened. It also tells how many names a file has and which file it
/// is, which .NET does not, and holds a folder against other servers.
/// </summary>
/// <remarks>
/// On Linux the status is the system's <c>statx</c>, whose layout is one on every processor. On other Unix systems it is the
/// runtime's own, which its file classes read and which has one layout there too, but no count of names nor which file it is:
/// a file is taken to have one name, and to be no file known before. On Windows .NET's own classes tell a link, a folder and a
/// file.
/// </remarks>
static class DiskEntries
{
    // The kinds in the file mode, alike on every Unix system.
    const int KindMask = 0xF000;
    const int PipeKind = 0x1000;
    const int CharacterDeviceKind = 0x2000;
    const int FolderKind = 0x4000;
    const int BlockDeviceKind = 0x6000;
    const int FileKind = 0x8000;
    const int LinkKind = 0xA000;
    const int SocketKind = 0xC000;

    /// <summary>The kind, the count of names, the number and the birth, from the name itself: a link is not followed.</summary>
    const int CurrentFolder = -100;
    const int DoNotFollow = 0x100;
    const uint Wanted = 0x1 | 0x4 | 0x100 | 0x800;
    const uint BirthGiven = 0x800;

    // To hold a folder: a lock of its own, not waited for, alike on every Unix system.
    const int Exclusive = 2;
    const int WithoutWaiting = 4;

    /// <summary>To read, and closed in a program that the server's process starts.</summary>
    static int ReadOnlyClosedOnStart => OperatingSystem.IsMacOS() ? 0x1000000 : OperatingSystem.IsFreeBSD() ? 0x100000 : 0x80000;

    /// <summary>A link is told as a link, whatever it leads to. What cannot be looked at is taken as missing.</summary>
    public static EntryKind KindAt(string path) => StatusAt(path).Kind;

    /// <summary>What stands at the name, how many names it has, and which it is; a link is told as a link.</summary>
    public static EntryStatus StatusAt(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            var kind = new FileInfo(path).LinkTarget is not null ? EntryKind.Link
                : Directory.Exists(path) ? EntryKind.Folder
                : File.Exists(path) ? EntryKind.File
                : EntryKind.Missing;
            return new(kind, kind is EntryKind.Missing ? 0 : 1, null);
        }

        if (!OperatingSystem.IsLinux())
        {
            return LStat(path, out var runtimeStatus) == 0 ? new(KindOf(runtimeStatus.Mode), 1, null) : EntryStatus.Missing;
        }

        if (statx(CurrentFolder, path, DoNotFollow, Wanted, out var status) != 0) return EntryStatus.Missing;

        // A number is given to another file once its own is gone, but not with the same birth, where the disk keeps births.
        var birth = (status.Given & BirthGiven) == 0 ? "" : $"{status.BornSeconds}.{status.BornNanoseconds:D9}";
        return new(KindOf(status.Mode), (int)status.Names, $"{status.DiskMajor}:{status.DiskMinor}:{status.Number}:{birth}");
    }

    static EntryKind KindOf(int mode) => (mode & KindMask) switch
    {
        FileKind => EntryKind.File,
        FolderKind => EntryKind.Folder,
        LinkKind => EntryKind.Link,
        PipeKind => EntryKind.Pipe,
        SocketKind => EntryKind.Socket,
        CharacterDeviceKind or BlockDeviceKind => EntryKind.Device,
        _ => EntryKind.Missing,
    };

    /// <summary>The kind in words, as in "the name is taken by a folder".</summary>
    public static string Describe(EntryKind kind) => kind switch
    {
        EntryKind.File => "a file",
        EntryKind.Folder => "a folder",
        EntryKind.Link => "a link",
        EntryKind.Pipe => "a pipe",
        EntryKind.Socket => "a socket",
        EntryKind.Device => "a device",
        _ => "nothing",
    };

    /// <summary>
    /// Holds the folder itself, under whichever path or link leads to it, until the handle is closed: the names in it may be
    /// given to other files meanwhile, and the hold stays with the folder. Null where another holds it. The system lets go of
    /// it when a process ends. On Windows the folder is not held, and the database's own lock stands alone.
    /// </summary>
    public static SafeFileHandle? Hold(string folder)
    {
        if (OperatingSystem.IsWindows()) return new SafeFileHandle();

        var descriptor = open(folder, ReadOnlyClosedOnStart);
        if (descriptor < 0)
        {
            var error = Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError());
            throw new IOException($"The server's folder \"{folder}\" cannot be opened to be held: {error}.");
        }

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        if (flock(handle, Exclusive | WithoutWaiting) == 0) return handle;

        handle.Dispose();
        return null;
    }

    [DllImport("libc", SetLastError = true)]
    static extern int statx(
        int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint wanted, out Status status);

    // Called with the path and the flags alone, which is how the system library reads its arguments when it makes nothing.
    [DllImport("libc", SetLastError = true)]
    static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    static extern int flock(SafeFileHandle file, int operation);

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_LStat", SetLastError = true)]
    static extern int LStat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, out RuntimeStatus status);

    /// <summary>The first fields of the runtime's status, in room enough for the rest.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 256)]
    struct RuntimeStatus
    {
        public int Flags;
        public int Mode;
    }

    /// <summary>The fields of the system's status that are read here, in its whole size.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    struct Status
    {
        [FieldOffset(0)]
        public uint Given;

        [FieldOffset(16)]
        public uint Names;

        [FieldOffset(28)]
        public ushort Mode;

        [FieldOffset(32)]
        public ulong Number;

        [FieldOffset(80)]
        public long BornSeconds;

        [FieldOffset(88)]
        public uint BornNanoseconds;

        [FieldOffset(136)]
        public uint DiskMajor;

        [FieldOffset(140)]
        public uint DiskMinor;
    }
}
