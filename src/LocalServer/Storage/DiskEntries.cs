using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Lanternfall.LocalServer.Storage;

/// <summary>
/// Tells what stands at a name from the name's own status, without opening it: opening a pipe waits for its other end, a
/// socket cannot be opened, and a device may act on being opened. It also tells how many names a file has, which .NET does
/// not, and holds a folder against other servers.
/// </summary>
/// <remarks>
/// On Linux the status is the system's <c>statx</c>, whose layout is one on every processor. Elsewhere .NET's own classes
/// tell a link, a folder and a file, and a file is taken to have one name.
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

    /// <summary>The kind and the count of names, from the name itself: a link is not followed.</summary>
    const int CurrentFolder = -100;
    const int DoNotFollow = 0x100;
    const uint KindAndNames = 0x1 | 0x4;

    // To hold a folder: opened to read, closed in a program that the server's process starts; a lock of its own, not waited for.
    const int ReadOnlyClosedOnStart = 0x80000;
    const int Exclusive = 2;
    const int WithoutWaiting = 4;

    /// <summary>A link is told as a link, whatever it leads to. What cannot be looked at is taken as missing.</summary>
    public static EntryKind KindAt(string path) => StatusAt(path).Kind;

    /// <summary>What stands at the name, and how many names it has; a link is told as a link.</summary>
    public static (EntryKind Kind, int Names) StatusAt(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            var kind = new FileInfo(path).LinkTarget is not null ? EntryKind.Link
                : Directory.Exists(path) ? EntryKind.Folder
                : File.Exists(path) ? EntryKind.File
                : EntryKind.Missing;
            return (kind, kind is EntryKind.Missing ? 0 : 1);
        }

        if (statx(CurrentFolder, path, DoNotFollow, KindAndNames, out var status) != 0) return (EntryKind.Missing, 0);
        var found = (status.Mode & KindMask) switch
        {
            FileKind => EntryKind.File,
            FolderKind => EntryKind.Folder,
            LinkKind => EntryKind.Link,
            PipeKind => EntryKind.Pipe,
            SocketKind => EntryKind.Socket,
            CharacterDeviceKind or BlockDeviceKind => EntryKind.Device,
            _ => EntryKind.Missing,
        };
        return (found, (int)status.Names);
    }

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
    /// it when a process ends. Elsewhere than on Linux the folder is not held, and the database's own lock stands alone.
    /// </summary>
    public static SafeFileHandle? Hold(string folder)
    {
        if (!OperatingSystem.IsLinux()) return new SafeFileHandle();

        var descriptor = open(folder, ReadOnlyClosedOnStart);
        if (descriptor < 0)
        {
            throw new IOException($"{Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}: \"{folder}\"");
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

    /// <summary>The first fields of the system's status, in its whole size.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    struct Status
    {
        [FieldOffset(16)]
        public uint Names;

        [FieldOffset(28)]
        public ushort Mode;
    }
}
