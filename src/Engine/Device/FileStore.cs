using System.Globalization;
using Lanternfall.Engine.Packages.Format;

namespace Lanternfall.Engine.Device;

/// <summary>The data folder on disk. Game code reaches it through <see cref="Files"/>.</summary>
public class FileStore(string folder)
{
    /// <summary>The folder's full path, with forward slashes and none at the end.</summary>
    public string Folder { get; } = Path.GetFullPath(folder).Replace(Path.DirectorySeparatorChar, '/').TrimEnd('/');

    /// <summary>
    /// The full path for "/Data/file", which may also be given with <see cref="Folder"/> in front; null when it would
    /// leave the folder.
    /// </summary>
    public string? Locate(string path)
    {
        var inside = path.StartsWith(Folder + "/", StringComparison.Ordinal) ? path[Folder.Length..] : path;
        return SafePath.Join(Folder, inside.TrimStart('/'));
    }

    /// <summary>
    /// The folder, inside the data folder, where <see cref="Replace"/> writes its new files. It is the game's own: nothing else
    /// is written there, so that what a kill left in it can be removed without doubt whose it is.
    /// </summary>
    public const string UnfinishedFolder = "lanternfall.unfinished";

    const string UnfinishedEnd = ".tmp";

    /// <summary>
    /// The most that <see cref="Read(string)"/> takes of a file that is no package. A table takes 79 KB at most, a list of
    /// packages or a picture of the event server far less, and a save 11 KB with every character of the sample game, some 380
    /// bytes more for each, so about 90 KB with a full list of 200. What holds more is no file of the game's, and reading it
    /// whole would only fill the memory. A package, which the content server may fill with long music, may hold as much as
    /// its format allows.
    /// </summary>
    public const int MostBytes = 8 << 20;

    /// <summary>
    /// Replaces a file so that a failure or a kill at any moment leaves either the old one or the new one. The new one is
    /// written in <see cref="UnfinishedFolder"/>, on the data folder's volume, and once it is on the disk it is renamed into
    /// place, which the system does in one step. A kill may leave it there half-written, for <see cref="RemoveHalfWritten"/>
    /// to clear at the next start.
    /// </summary>
    /// <remarks>
    /// A folder that the player has made a link may lie on another volume, where a rename would become a copy over the old
    /// file. A file under such a link has its new version written in an <see cref="UnfinishedFolder"/> at the link, the
    /// nearest one above it when there are several.
    /// </remarks>
    public void Replace(string fullPath, ReadOnlySpan<byte> bytes)
    {
        var folder = Path.GetDirectoryName(fullPath)!;
        Directory.CreateDirectory(folder);
        var own = OwnFolder(NearestLink(folder) ?? Folder);

        // Writers on other threads may replace files of the same name in other folders at the same time. The name is this
        // writer's alone, so what stands at it was left by a kill, or put there by someone else: it goes, and a link goes
        // without what it points at. The file is then made new, which fails rather than follow a link put there since.
        var unfinished = $"{own}/{Path.GetFileName(fullPath)}.{Environment.CurrentManagedThreadId}{UnfinishedEnd}";
        try
        {
            File.Delete(unfinished);
            WriteThrough(unfinished, bytes);
            File.Move(unfinished, fullPath, overwrite: true);
        }
        catch
        {
            File.Delete(unfinished);
            throw;
        }
    }

    /// <summary>
    /// Reads a whole file, the one way in which the files of the data folder are read. It opens only a file, never a folder,
    /// a pipe, a device or a socket, and without waiting; and it reads no more than a file of its kind holds: a package, by
    /// its ending, <see cref="PackageFormat.MaxBytes"/>, any other file <see cref="MostBytes"/>.
    /// </summary>
    /// <exception cref="RefusedFileException">Something else stands at the name, or the file holds more.</exception>
    public static byte[] Read(string fullPath) => Read(
        fullPath, fullPath.EndsWith(PackageFormat.Extension, StringComparison.Ordinal) ? PackageFormat.MaxBytes : MostBytes);

    /// <summary>As <see cref="Read(string)"/>, but reads no more than <paramref name="mostBytes"/>.</summary>
    /// <exception cref="RefusedFileException">Something else stands at the name, or the file holds more.</exception>
    public static byte[] Read(string fullPath, int mostBytes)
    {
        using var handle = DiskEntry.OpenFile(fullPath, out var length);
        if (length > mostBytes) throw TooLarge(fullPath, Bytes(length), mostBytes);

        var bytes = new byte[length];
        Span<byte> oneMore = stackalloc byte[1];
        for (var read = 0; ; Array.Resize(ref bytes, (int)Math.Min(Math.Max(2L * read, 1), mostBytes + 1L)))
        {
            for (int got; read < bytes.Length && (got = RandomAccess.Read(handle, bytes.AsSpan(read), read)) > 0;) read += got;
            if (read > mostBytes) throw TooLarge(fullPath, "more than " + Bytes(mostBytes), mostBytes);

            // It may have shrunk or grown since it was opened, though nothing of the game's writes a file in place.
            if (read < bytes.Length) return bytes[..read];
            if (RandomAccess.Read(handle, oneMore, read) == 0) return bytes;
        }
    }

    /// <summary>
    /// Removes what <see cref="Replace"/> was writing when the program was killed, and whatever else stands in its own
    /// folders, which are the game's by their name: files, folders and links, a link without what it points at. It follows no
    /// link but those that it finds through the data folder's own folders, and only as far as their
    /// <see cref="UnfinishedFolder"/>, so it never reaches further. Only the one program that holds the folder may call it,
    /// before it writes anything: another's replacements may be under way.
    /// </summary>
    public void RemoveHalfWritten()
    {
        foreach (var at in Links(new DirectoryInfo(Folder)).Prepend(Folder))
        {
            Clear(new DirectoryInfo(at + "/" + UnfinishedFolder));
        }
    }

    static void Clear(DirectoryInfo own)
    {
        if (!own.Exists || own.LinkTarget is not null) return;

        foreach (var entry in own.EnumerateFileSystemInfos("*", new EnumerationOptions { AttributesToSkip = 0 }))
        {
            try
            {
                if (entry is DirectoryInfo { LinkTarget: null } folder) folder.Delete(recursive: true);
                else entry.Delete();
            }
            catch (Exception exception) when (Files.IsFailure(exception))
            {
                // Left for a later start: it is never read, and the file that it was to replace is whole.
            }
        }
    }

    /// <summary>The links to folders that lie in this folder or in the folders below it, which are not followed.</summary>
    static IEnumerable<string> Links(DirectoryInfo folder)
    {
        var all = new EnumerationOptions { IgnoreInaccessible = true, AttributesToSkip = 0 };
        return folder.EnumerateDirectories("*", all).Where(inside => inside.Name != UnfinishedFolder).SelectMany(inside =>
            inside.LinkTarget is null ? Links(inside) : [inside.FullName]);
    }

    /// <summary>
    /// The folder of new versions at this place, made when missing. One that is a link is not the game's, and goes.
    /// </summary>
    static string OwnFolder(string at)
    {
        var own = at + "/" + UnfinishedFolder;
        RemoveLink(own);
        Directory.CreateDirectory(own);
        return own;
    }

    /// <summary>Removes a link that stands at one of the game's own names. What it points at stays as it was.</summary>
    public static void RemoveLink(string fullPath)
    {
        if (new FileInfo(fullPath).LinkTarget is not null) File.Delete(fullPath);
    }

    /// <summary>This folder, or the nearest above it inside the data folder, when it is a link; else null.</summary>
    string? NearestLink(string folder)
    {
        for (var at = folder; at.StartsWith(Folder + "/", StringComparison.Ordinal); at = Path.GetDirectoryName(at)!)
        {
            if (new DirectoryInfo(at).LinkTarget is not null) return at;
        }

        return null;
    }

    static RefusedFileException TooLarge(string fullPath, string holds, int mostBytes) =>
        new(fullPath, $"it holds {holds} bytes, and no file of its kind holds more than {Bytes(mostBytes)}");

    static string Bytes(long count) => count.ToString(CultureInfo.InvariantCulture);

    /// <summary>Writes a file that it makes new, and returns once it is on the disk. It fails when the name is taken.</summary>
    protected virtual void WriteThrough(string fullPath, ReadOnlySpan<byte> bytes)
    {
        using var stream = new FileStream(fullPath, FileMode.CreateNew, FileAccess.Write);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }
}
