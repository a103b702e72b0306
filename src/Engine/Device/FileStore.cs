using System.Globalization;
using System.Security.Cryptography;
using System.Text;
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

    /// <summary>The folders of new versions that this run has emptied, which it then only makes again when one has gone.</summary>
    readonly HashSet<string> emptied = [];

    /// <summary>
    /// Tells folders of new versions at linked folders from those of other data folders that link the same one: where the
    /// data folder is, in short, however its path is spelt, so that each start finds what a kill left in its own.
    /// </summary>
    string Owner => owner ??= Convert.ToHexStringLower(
        SHA256.HashData(Encoding.UTF8.GetBytes(RealPath(Folder))), 0, OwnerBytes);

    string? owner;

    const int OwnerBytes = 8;

    /// <summary>
    /// The full path with every link in it followed, however it is spelt: where the folder or file is on the disk. A part of
    /// the path that is not there is taken as it stands.
    /// </summary>
    /// <exception cref="IOException">The links lead round in a circle.</exception>
    public static string RealPath(string path) => RealPath(path, MostLinks).Replace(Path.DirectorySeparatorChar, '/');

    /// <summary>As many links in a row as the systems follow.</summary>
    const int MostLinks = 40;

    static string RealPath(string path, int linksLeft)
    {
        var full = Path.GetFullPath(path);
        var real = Path.GetPathRoot(full)!;
        foreach (var name in full[real.Length..].Split(['/', '\\'], StringSplitOptions.RemoveEmptyEntries))
        {
            real = Path.Combine(real, name);
            var entry = new FileInfo(real);
            if (entry.LinkTarget is null || entry.ResolveLinkTarget(returnFinalTarget: true) is not { } target) continue;
            if (linksLeft == 0) throw new IOException($"The links in \"{path}\" lead round in a circle.");
            real = RealPath(target.FullName, linksLeft - 1);
        }

        return real;
    }

    /// <summary>True when the path is, or lies in, a folder of new versions, which the game empties as its own.</summary>
    public static bool LiesInUnfinished(string fullPath) => fullPath.Split('/', '\\').Any(name =>
        name == UnfinishedFolder || name.StartsWith(UnfinishedFolder + ".", StringComparison.Ordinal));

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
    /// file. A file under such a link has its new version written in a folder of this data folder's own at the link, the
    /// nearest one above it when there are several, which the run empties before it first writes there.
    /// </remarks>
    public void Replace(string fullPath, ReadOnlySpan<byte> bytes)
    {
        var folder = Path.GetDirectoryName(fullPath)!;
        Directory.CreateDirectory(folder);
        var own = OwnFolder(NearestLink(folder) is { } link ? $"{link}/{UnfinishedFolder}.{Owner}" : Unfinished);

        // Writers on other threads may replace files of the same name in other folders at the same time. The name is this
        // writer's alone, so what stands at it was put there by someone else: it goes, and a link goes without what it points
        // at. The file is then made new, which fails rather than follow a link put there since.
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
    /// Empties the data folder's own <see cref="UnfinishedFolder"/> of what <see cref="Replace"/> was writing when the program
    /// was killed, and whatever else stands there. It follows no link out of the data folder: a folder of new versions at a
    /// linked folder is emptied when the run first writes there. Only the one program that holds the folder may call it,
    /// before it writes anything: another's replacements may be under way.
    /// </summary>
    /// <exception cref="IOException">The folder cannot be emptied or made again, which names it.</exception>
    public void RemoveHalfWritten()
    {
        lock (emptied) emptied.Clear();
        OwnFolder(Unfinished);
    }

    string Unfinished => Folder + "/" + UnfinishedFolder;

    /// <summary>
    /// The folder of new versions at this path, which nothing but this run writes in. The first time in the run, whatever
    /// stands at the name goes: a folder with all that it holds, as <see cref="DeleteFolder"/> takes it apart, and a file, a
    /// pipe, a socket, a device or a link, without what that points at. Later, only something other than a folder at the name
    /// goes.
    /// </summary>
    string OwnFolder(string own)
    {
        lock (emptied)
        {
            try
            {
                var folder = new DirectoryInfo(own);
                var isFolder = folder.Exists && folder.LinkTarget is null;
                if (!isFolder) File.Delete(own);
                else if (emptied.Add(own)) DeleteFolder(own);
                Directory.CreateDirectory(own);
                emptied.Add(own);
                return own;
            }
            catch (Exception exception) when (Files.IsFailure(exception))
            {
                throw new IOException($"\"{own}\" cannot be emptied: {exception.Message.TrimEnd('.')}.", exception);
            }
        }
    }

    /// <summary>
    /// Deletes a folder with all that it holds, following no link in it: a link goes without what it points at. A nest of
    /// folders however deep goes too. The system takes no full path past its longest, so no path that this uses reaches
    /// further than two names into the folder: a folder two down is moved up into it, and one that holds no folder is
    /// emptied and goes.
    /// </summary>
    /// <exception cref="IOException">Something in it cannot be moved or deleted, which the message names.</exception>
    public static void DeleteFolder(string fullPath)
    {
        var everything = new EnumerationOptions { AttributesToSkip = 0, MatchType = MatchType.Simple };
        var moved = 0;
        for (string[] held; (held = Directory.GetFileSystemEntries(fullPath, "*", everything)).Length > 0;)
        {
            foreach (var entry in held)
            {
                if (!IsRealFolder(entry))
                {
                    File.Delete(entry);
                    continue;
                }

                foreach (var inner in Directory.GetFileSystemEntries(entry, "*", everything))
                {
                    if (IsRealFolder(inner)) Directory.Move(inner, FreeName(fullPath, ref moved));
                    else File.Delete(inner);
                }

                Directory.Delete(entry);
            }
        }

        Directory.Delete(fullPath);
    }

    static bool IsRealFolder(string path) => DiskEntry.KindAt(path) == EntryKind.Folder;

    /// <summary>A name in the folder that nothing stands at, of the numbers after the last one given.</summary>
    static string FreeName(string folder, ref int last)
    {
        while (true)
        {
            var name = $"{folder}/{(++last).ToString(CultureInfo.InvariantCulture)}";
            if (DiskEntry.KindAt(name) == EntryKind.Missing) return name;
        }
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
