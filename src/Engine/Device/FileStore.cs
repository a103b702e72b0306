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

    /// <summary>Replaces a file so that a failure or a kill at any moment leaves either the old one or the new one.</summary>
    public void Replace(string fullPath, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(fullPath)!);
        var sibling = $"{fullPath}.{Environment.CurrentManagedThreadId}.tmp";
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

    /// <summary>Writes a new file and returns once it is on the disk.</summary>
    protected virtual void WriteThrough(string fullPath, ReadOnlySpan<byte> bytes)
    {
        using var stream = new FileStream(fullPath, FileMode.Create, FileAccess.Write);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }
}
