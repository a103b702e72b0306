namespace Lanternfall.Engine.Device;

/// <summary>
/// The data folder on disk: the paths of its files, and the one way in which a file there is written. Game code reaches it
/// through <see cref="Files"/>. Once the folder that it was made on is moved or deleted, it writes nothing more: a write would
/// make the folder again, and the half of a data folder that the run then left would be none that the next start takes.
/// </summary>
public class FileStore
{
    readonly UnfinishedFolders unfinished;
    readonly FolderHold hold;

    /// <summary>Makes the folder when it is missing, as at a first start, and holds it from then on.</summary>
    /// <exception cref="IOException">The folder cannot be made or opened.</exception>
    public FileStore(string folder)
    {
        Folder = Path.GetFullPath(folder).Replace(Path.DirectorySeparatorChar, '/').TrimEnd('/');
        unfinished = new UnfinishedFolders(Folder);
        Directory.CreateDirectory(Folder);
        hold = new FolderHold(Folder);
    }

    /// <summary>The folder's full path, with forward slashes and none at the end.</summary>
    public string Folder { get; }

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
    /// Replaces a file so that a failure or a kill at any moment leaves either the old one or the new one. The new one is
    /// written in a folder of <see cref="UnfinishedFolders"/>, on the file's volume, and once it is on the disk it is renamed
    /// into place, which the system does in one step. A kill may leave it there half-written, for
    /// <see cref="RemoveHalfWritten"/> or the run's first write there to clear.
    /// </summary>
    /// <exception cref="FolderGoneException">The data folder has gone.</exception>
    public void Replace(string fullPath, ReadOnlySpan<byte> bytes)
    {
        RefuseIfGone();
        var folder = Path.GetDirectoryName(fullPath)!;
        Directory.CreateDirectory(folder);
        var own = unfinished.For(folder);

        // Writers on other threads may replace files of the same name in other folders at the same time. The name is this
        // writer's alone, so what stands at it was put there by someone else: it goes, and a link goes without what it points
        // at. The file is then made new, which fails rather than follow a link put there since.
        var halfWritten = $"{own}/{Path.GetFileName(fullPath)}.{Environment.CurrentManagedThreadId}{UnfinishedFolders.End}";
        try
        {
            File.Delete(halfWritten);
            WriteThrough(halfWritten, bytes);
            File.Move(halfWritten, fullPath, overwrite: true);
        }
        catch
        {
            File.Delete(halfWritten);
            throw;
        }
    }

    /// <summary>
    /// Refuses a change in the data folder once the folder that it was made on is no longer at its path, whether it was moved
    /// or deleted, and whether another has taken its name since. The folder that the player puts back is written again.
    /// </summary>
    /// <exception cref="FolderGoneException">The data folder has gone.</exception>
    public void RefuseIfGone()
    {
        if (!hold.IsThere) throw new FolderGoneException(Folder);
    }

    /// <summary>
    /// Empties the data folder's own folder of new versions of what <see cref="Replace"/> was writing when the program was
    /// killed, and whatever else stands there. It follows no link out of the data folder: a folder of new versions at a
    /// linked folder is emptied when the run first writes there. Only the one program that holds the folder may call it,
    /// before it writes anything: another's replacements may be under way.
    /// </summary>
    /// <exception cref="IOException">The folder cannot be emptied or made again, which names it.</exception>
    public void RemoveHalfWritten() => unfinished.EmptyOwn();

    /// <summary>Writes a file that it makes new, and returns once it is on the disk. It fails when the name is taken.</summary>
    protected virtual void WriteThrough(string fullPath, ReadOnlySpan<byte> bytes)
    {
        using var stream = new FileStream(fullPath, FileMode.CreateNew, FileAccess.Write);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }
}
