/*
 * Checks that DiskEntry.KindAt tells what stands at a path, with one case for each sort of entry.
 * Each case makes its entry in a temporary folder, asks for its kind, and leaves the cleaning up
 * to Dispose.
 */
using System.Net.Sockets;

namespace Lanternfall.Engine.Tests;

public sealed class DiskEntryTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("lanternfall-");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>Each kind is told without opening the entry: a pipe that nobody writes would keep an open waiting.</summary>
    [Theory]
    [InlineData("missing", EntryKind.Missing)]
    [InlineData("file", EntryKind.File)]
    [InlineData("folder", EntryKind.Folder)]
    [InlineData("pipe", EntryKind.Special)]
    [InlineData("device", EntryKind.Special)]
    [InlineData("socket", EntryKind.Special)]
    [InlineData("link to a file", EntryKind.Link)]
    [InlineData("link to a folder", EntryKind.Link)]
    [InlineData("link to nothing", EntryKind.Link)]
    [InlineData("link to a device", EntryKind.Link)]
    public void What_stands_at_a_name_is_told_by_its_own_kind_and_a_link_as_a_link(string entry, EntryKind expected)
    {
        var path = Path.Combine(folder.FullName, "entry");
        // Exists in every case, but only the link to a file uses it.
        var file = Path.Combine(folder.FullName, "a file");
        File.WriteAllText(file, "text");
        // Opened in every case but bound in only one, which puts the socket's entry on the disk.
        // It stays open until the kind has been asked.
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        // The missing case matches nothing here, so its path stays empty.
        switch (entry)
        {
            case "file": File.WriteAllText(path, ""); break;
            case "folder": Directory.CreateDirectory(path); break;
            // The system's own device is asked about directly, as making one takes special rights.
            case "device": path = "/dev/null"; break;
            case "pipe": Pipe.Make(path); break;
            case "socket": socket.Bind(new UnixDomainSocketEndPoint(path)); break;
            case "link to a file": File.CreateSymbolicLink(path, file); break;
            // The target really is a folder, so following the link would give Folder and fail.
            case "link to a folder": Directory.CreateSymbolicLink(path, folder.FullName); break;
            case "link to nothing": File.CreateSymbolicLink(path, Path.Combine(folder.FullName, "nothing")); break;
            case "link to a device": File.CreateSymbolicLink(path, "/dev/null"); break;
        }

        Assert.Equal(expected, DiskEntry.KindAt(path));
    }
}
