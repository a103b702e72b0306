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

    string Unfinished => Folder + "/" + UnfinishedFolder;

    /// <summary>
    /// Replaces a file so that a failure or a kill at any moment leaves either the old one or the new one. The new one is
    /// written in <see cref="UnfinishedFolder"/>, on the data folder's volume, and once it is on the disk it is renamed into
    /// place, which the system does in one step. A kill may leave it there half-written, for <see cref="RemoveHalfWritten"/>
    /// to clear at the next start.
    /// </summary>
    /// <remarks>
    /// A folder that the player has made a link may lie on another volume, where a rename would become a copy over the old
    /// file. The new one is then written in an <see cref="UnfinishedFolder"/> of the linked folder's own, which the start
    /// does not clear, since it follows no link.
    /// </remarks>
    public void Replace(string fullPath, ReadOnlySpan<byte> bytes)
    {
        var folder = Path.GetDirectoryName(fullPath)!;
        Directory.CreateDirectory(folder);
        var own = IsReachedThroughLink(folder) ? folder + "/" + UnfinishedFolder : Unfinished;
        Directory.CreateDirectory(own);

        // Writers on other threads may replace files of the same name in other folders at the same time.
        var unfinished = $"{own}/{Path.GetFileName(fullPath)}.{Environment.CurrentManagedThreadId}{UnfinishedEnd}";
        try
        {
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
    /// Removes the files that <see cref="Replace"/> was writing when the program was killed: those of its own folder that
    /// are named as it names them. It follows no link, so it never leaves the data folder. Only the one program that holds
    /// the folder may call it, before it writes anything: another's replacements may be under way.
    /// </summary>
    public void RemoveHalfWritten()
    {
        var own = new DirectoryInfo(Unfinished);
        if (!own.Exists || own.LinkTarget is not null) return;

        var filesOnly = new EnumerationOptions { IgnoreInaccessible = true, AttributesToSkip = FileAttributes.ReparsePoint };
        foreach (var file in own.EnumerateFiles("*" + UnfinishedEnd, filesOnly).Where(IsUnfinished))
        {
            try
            {
                file.Delete();
            }
            catch (Exception exception) when (Files.IsFailure(exception))
            {
                // Left for a later start: it is never read, and the file that it was to replace is whole.
            }
        }
    }

    /// <summary>True when a folder between the data folder and this one, or this one, is a link.</summary>
    bool IsReachedThroughLink(string folder)
    {
        for (var at = folder; at.StartsWith(Folder + "/", StringComparison.Ordinal); at = Path.GetDirectoryName(at)!)
        {
            if (new DirectoryInfo(at).LinkTarget is not null) return true;
        }

        return false;
    }

    /// <summary>A name such as "KX_SaveData.dat.7.tmp": the name of the file it replaces, and the writer's thread.</summary>
    static bool IsUnfinished(FileInfo file)
    {
        var stem = file.Name[..^UnfinishedEnd.Length];
        var dot = stem.LastIndexOf('.');
        return dot > 0 && dot < stem.Length - 1 && stem[(dot + 1)..].All(char.IsAsciiDigit);
    }

    /// <summary>Writes a new file and returns once it is on the disk.</summary>
    protected virtual void WriteThrough(string fullPath, ReadOnlySpan<byte> bytes)
    {
        using var stream = new FileStream(fullPath, FileMode.Create, FileAccess.Write);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }
}
