using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Microsoft.Win32.SafeHandles;

namespace Lanternfall.Engine.Device;

/// <summary>
/// Tells what stands at a name, and opens a file to read only when it is one. A pipe that nobody writes would keep an open
/// waiting, and a device can be read without end: neither is a file of the game's.
/// </summary>
/// <remarks>
/// .NET's own open waits on a pipe and tells no kind but a folder, so on a Unix system the system library opens without
/// waiting, and the kind is read from what was opened, so that nothing put at the name in between can slip through. The kind
/// comes from the runtime's own status, which its file classes read and which has one layout on every Unix system and
/// processor. Windows keeps no pipe or device among the files of a folder, and there .NET's open and kinds serve.
/// </remarks>
public static class DiskEntry
{
    // The kinds in the file mode of the runtime's status.
    const int KindMask = 0xF000;
    const int FileKind = 0x8000;
    const int FolderKind = 0x4000;
    const int LinkKind = 0xA000;

    // The system's error numbers that an open of a name can end with, alike on Linux, macOS and FreeBSD.
    const int NoSuchEntry = 2;
    const int NoSuchDevice = 6;
    const int NotPermitted = 1;
    const int Denied = 13;
    const int NotAFolder = 20;

    // The system's flags for an open: to read alone is none on every one of them; not to wait for the other end of a pipe,
    // and to close the file in a program that the game starts, differ between Linux and the others.
    const int ReadOnly = 0;
    const int LinuxNoWaiting = 0x800;
    const int LinuxClosedInPrograms = 0x80000;
    const int MacAndFreeBsdNoWaiting = 0x4;
    const int MacClosedInPrograms = 0x1000000;
    const int FreeBsdClosedInPrograms = 0x100000;

    /// <summary>On Linux, to hold a name's file or folder without reading it, which needs no leave to read.</summary>
    const int LinuxOnlyToHold = 0x200000;

    /// <summary>To read, without waiting for the other end of a pipe, and closed in a program that the game starts.</summary>
    static int ReadOnlyWithoutWaiting => ReadOnly | (
        OperatingSystem.IsMacOS() ? MacAndFreeBsdNoWaiting | MacClosedInPrograms
        : OperatingSystem.IsFreeBSD() ? MacAndFreeBsdNoWaiting | FreeBsdClosedInPrograms
        : LinuxNoWaiting | LinuxClosedInPrograms);

    /// <summary>A link is told as a link, whatever it leads to. What cannot be looked at is taken as missing.</summary>
    public static EntryKind KindAt(string path)
    {
        if (OperatingSystem.IsWindows()) return new FileInfo(path) is { LinkTarget: not null } ? EntryKind.Link : GuessKind(path);
        return LStat(path, out var status) == 0 ? status.Kind : EntryKind.Missing;
    }

    /// <summary>The kind in words, as in "the name is taken by a folder".</summary>
    public static string Describe(EntryKind kind) => kind switch
    {
        EntryKind.File => "a file",
        EntryKind.Folder => "a folder",
        EntryKind.Link => "a link",
        EntryKind.Special => "a pipe, a device or a socket",
        _ => "nothing",
    };

    /// <summary>Opens a file to read, following a link to it, and gives its length.</summary>
    /// <exception cref="RefusedFileException">Something other than a file stands at the name.</exception>
    /// <exception cref="IOException">There is nothing at the name, or it cannot be opened.</exception>
    public static SafeFileHandle OpenFile(string path, out long length)
    {
        if (OperatingSystem.IsWindows())
        {
            var opened = File.OpenHandle(path);
            length = RandomAccess.GetLength(opened);
            return opened;
        }

        var descriptor = open(path, ReadOnlyWithoutWaiting);
        if (descriptor < 0) throw OpenFailure(path, Marshal.GetLastPInvokeError());

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        var kind = FStat(handle, out var status) == 0 ? status.Kind : EntryKind.Missing;
        if (kind == EntryKind.File)
        {
            length = RandomAccess.GetLength(handle);
            return handle;
        }

        handle.Dispose();
        throw new RefusedFileException(path, $"it is {Describe(kind)}, not a file");
    }

    /// <summary>
    /// Opens a folder, following a link to it, and holds it until the handle is closed: the system then gives its number to no
    /// other folder, even once the folder is deleted. Not on Windows, which deletes no folder in which a file is held open.
    /// </summary>
    /// <exception cref="IOException">No folder stands at the name, or it cannot be opened, which the message says.</exception>
    [UnsupportedOSPlatform("windows")]
    internal static SafeFileHandle OpenFolder(string path)
    {
        var descriptor = open(path, OperatingSystem.IsLinux() ? LinuxOnlyToHold | LinuxClosedInPrograms : ReadOnlyWithoutWaiting);
        if (descriptor < 0) throw OpenFailure(path, Marshal.GetLastPInvokeError(), "folder");

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        if (FStat(handle, out var status) == 0 && status.Kind == EntryKind.Folder) return handle;

        handle.Dispose();
        throw new IOException($"\"{path}\" is no folder.");
    }

    /// <summary>Which file or folder the path leads to, following links, as the system numbers it; null for none.</summary>
    [UnsupportedOSPlatform("windows")]
    internal static (long Disk, long Number)? IdentityAt(string path) => Stat(path, out var status) == 0 ? status.Identity : null;

    /// <summary>Which file or folder is open, as the system numbers it; null when it cannot tell.</summary>
    [UnsupportedOSPlatform("windows")]
    internal static (long Disk, long Number)? IdentityOf(SafeFileHandle opened) =>
        FStat(opened, out var status) == 0 ? status.Identity : null;

    static EntryKind GuessKind(string path) =>
        Directory.Exists(path) ? EntryKind.Folder : File.Exists(path) ? EntryKind.File : EntryKind.Missing;

    /// <summary>
    /// The failure of an open, of the kind that .NET's own open gives, so that callers tell a missing file as they do there,
    /// and in words that name the file and the system's reason, as a line in the log or on the terminal wants them.
    /// </summary>
    /// <param name="what">What was to be opened, as in "the file".</param>
    static Exception OpenFailure(string path, int error, string what = "file")
    {
        var why = $"The {what} \"{path}\" cannot be opened: {Marshal.GetPInvokeErrorMessage(error)}.";
        return error switch
        {
            NotPermitted or Denied => new UnauthorizedAccessException(why),
            NoSuchEntry => new FileNotFoundException(why, path),
            NotAFolder => new DirectoryNotFoundException(why),
            NoSuchDevice => new RefusedFileException(path, $"it is {Describe(EntryKind.Special)}, not a file"),
            _ => new IOException(why, error),
        };
    }

    // Called with the path and the flags alone, which is how the system library reads its arguments when it makes nothing.
    [DllImport("libc", SetLastError = true)]
    static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_LStat", SetLastError = true)]
    static extern int LStat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, out Status status);

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat", SetLastError = true)]
    static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, out Status status);

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_FStat", SetLastError = true)]
    static extern int FStat(SafeFileHandle file, out Status status);

    /// <summary>The fields of the runtime's status that are read here, in room enough for the rest.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    struct Status
    {
        [FieldOffset(4)]
        public int Mode;

        [FieldOffset(88)]
        public long Disk;

        [FieldOffset(104)]
        public long Number;

        public readonly (long Disk, long Number) Identity => (Disk, Number);

        public readonly EntryKind Kind => (Mode & KindMask) switch
        {
            FileKind => EntryKind.File,
            FolderKind => EntryKind.Folder,
            LinkKind => EntryKind.Link,
            _ => EntryKind.Special,
        };
    }
}
