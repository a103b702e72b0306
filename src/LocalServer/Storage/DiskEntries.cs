using System.Runtime.InteropServices;

namespace Lanternfall.LocalServer.Storage;

/// <summary>
/// Tells what stands at a name from the name's own status, without opening it: opening a pipe waits for its other end, a
/// socket cannot be opened, and a device may act on being opened.
/// </summary>
static class DiskEntries
{
    // The kinds in the file mode that the runtime gives on every Unix system.
    const int KindMask = 0xF000;
    const int PipeKind = 0x1000;
    const int CharacterDeviceKind = 0x2000;
    const int FolderKind = 0x4000;
    const int BlockDeviceKind = 0x6000;
    const int FileKind = 0x8000;
    const int LinkKind = 0xA000;
    const int SocketKind = 0xC000;

    /// <summary>A link is told as a link, whatever it leads to. What cannot be looked at is taken as missing.</summary>
    public static EntryKind KindAt(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return new FileInfo(path).LinkTarget is not null ? EntryKind.Link
                : Directory.Exists(path) ? EntryKind.Folder
                : File.Exists(path) ? EntryKind.File
                : EntryKind.Missing;
        }

        if (LStat(path, out var status) != 0) return EntryKind.Missing;
        return (status.Mode & KindMask) switch
        {
            FileKind => EntryKind.File,
            FolderKind => EntryKind.Folder,
            LinkKind => EntryKind.Link,
            PipeKind => EntryKind.Pipe,
            SocketKind => EntryKind.Socket,
            CharacterDeviceKind or BlockDeviceKind => EntryKind.Device,
            _ => EntryKind.Missing,
        };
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
    /// The runtime's own status of a name, which its file classes read on every Unix system: one layout there, unlike the
    /// system library's, whose layout differs between systems and processors.
    /// </summary>
    [DllImport("libSystem.Native", EntryPoint = "SystemNative_LStat", SetLastError = true)]
    static extern int LStat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, out Status status);

    /// <summary>The first fields of the runtime's status, in room enough for the rest.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 256)]
    struct Status
    {
        public int Flags;
        public int Mode;
    }
}
