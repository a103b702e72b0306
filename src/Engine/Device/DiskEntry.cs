using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Lanternfall.Engine.Device;

/// <summary>
/// Tells what stands at a name, and opens a file to read only when it is one. A pipe that nobody writes would keep an open
/// waiting, and a device can be read without end: neither is a file of the game's.
/// </summary>
/// <remarks>
/// .NET's own open waits on a pipe and tells no kind but a folder, so on Linux the system is asked directly: the open does not
/// wait, and the kind is read from what was opened, so that nothing put at the name in between can slip through. Elsewhere
/// .NET's open and kinds serve; the game has been run on Linux only.
/// </remarks>
public static class DiskEntry
{
    const int CurrentFolder = -100;
    const int DoNotFollow = 0x100;
    const int OfTheOpenFile = 0x1000;
    const uint WantKindAndSize = 0x1 | 0x200;
    const int ReadOnlyWithoutWaiting = 0x800 | 0x80000;

    // The system's error numbers that an open of a name can end with.
    const int NoSuchEntry = 2;
    const int NoSuchDevice = 6;
    const int NotPermitted = 1;
    const int Denied = 13;
    const int NotAFolder = 20;

    /// <summary>A link is told as a link, whatever it leads to. What cannot be looked at is taken as missing.</summary>
    public static EntryKind KindAt(string path)
    {
        if (!OperatingSystem.IsLinux()) return new FileInfo(path) is { LinkTarget: not null } ? EntryKind.Link : GuessKind(path);
        return statx(CurrentFolder, path, DoNotFollow, WantKindAndSize, out var status) == 0 ? status.Kind : EntryKind.Missing;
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
        if (!OperatingSystem.IsLinux())
        {
            var opened = File.OpenHandle(path);
            length = RandomAccess.GetLength(opened);
            return opened;
        }

        var descriptor = open(path, ReadOnlyWithoutWaiting);
        if (descriptor < 0) throw OpenFailure(path, Marshal.GetLastPInvokeError());

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        var kind = statx(descriptor, "", OfTheOpenFile, WantKindAndSize, out var status) == 0 ? status.Kind : EntryKind.Missing;
        if (kind == EntryKind.File)
        {
            length = (long)status.Size;
            return handle;
        }

        handle.Dispose();
        throw new RefusedFileException(path, $"it is {Describe(kind)}, not a file");
    }

    static EntryKind GuessKind(string path) =>
        Directory.Exists(path) ? EntryKind.Folder : File.Exists(path) ? EntryKind.File : EntryKind.Missing;

    static Exception OpenFailure(string path, int error) => error switch
    {
        NotPermitted or Denied => new UnauthorizedAccessException($"Access to the path '{path}' is denied."),
        NoSuchEntry => new FileNotFoundException($"Could not find file '{path}'.", path),
        NotAFolder => new DirectoryNotFoundException($"Could not find a part of the path '{path}'."),
        NoSuchDevice => new RefusedFileException(path, $"it is {Describe(EntryKind.Special)}, not a file"),
        _ => new IOException($"{Marshal.GetPInvokeErrorMessage(error)}: '{path}'", error),
    };

    [DllImport("libc", SetLastError = true)]
    static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    static extern int statx(
        int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint wanted, out Status status);

    /// <summary>What is read here of the system's account of an entry, which is laid out alike on every machine.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    struct Status
    {
        [FieldOffset(28)]
        ushort mode;

        [FieldOffset(40)]
        public ulong Size;

        public readonly EntryKind Kind => (mode & 0xF000) switch
        {
            0x8000 => EntryKind.File,
            0x4000 => EntryKind.Folder,
            0xA000 => EntryKind.Link,
            _ => EntryKind.Special,
        };
    }
}
