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

    const string SiblingEnd = ".tmp";

    /// <summary>
    /// Replaces a file so that a failure or a kill at any moment leaves either the old one or the new one. A kill may also
    /// leave the new one half-written beside it, for <see cref="RemoveHalfWritten"/> to clear at the next start.
    /// </summary>
    public void Replace(string fullPath, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(fullPath)!);
        var sibling = $"{fullPath}.{Environment.CurrentManagedThreadId}{SiblingEnd}";
        try
        {
            WriteThrough(sibling, bytes);
            File.Move(sibling, fullPath, overwrite: true);
        }
        catch
        {
            File.Delete(sibling);
            throw;
        }
    }

    /// <summary>
    /// Removes the files that <see cref="Replace"/> was writing when the program was killed. Only the one program that
    /// holds the folder may call it, before it writes anything: another's replacements may be under way.
    /// </summary>
    public void RemoveHalfWritten()
    {
        var everywhere = new EnumerationOptions
        {
            RecurseSubdirectories = true,
            IgnoreInaccessible = true,
            AttributesToSkip = FileAttributes.None,
        };
        foreach (var path in Directory.GetFiles(Folder, "*" + SiblingEnd, everywhere).Where(IsSibling))
        {
            try
            {
                File.Delete(path);
            }
            catch (Exception exception) when (Files.IsFailure(exception))
            {
                // Left for a later start: it is never read, and the file beside it is whole.
            }
        }
    }

    /// <summary>A name such as "KX_SaveData.dat.7.tmp": the name of the file it replaces, and the writer's thread.</summary>
    static bool IsSibling(string path)
    {
        var stem = Path.GetFileName(path)[..^SiblingEnd.Length];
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
