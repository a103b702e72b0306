namespace Lanternfall.Harness;

/// <summary>A data folder whose disk is full for the files that a test names: writing one fails as on a full disk.</summary>
public sealed class FullDisk(string folder, Func<string, bool> isRefused) : FileStore(folder)
{
    /// <summary>The number by which the system says that a disk is full.</summary>
    const int NoSpace = 28;

    public bool IsFull { get; set; } = true;

    protected override void WriteThrough(string fullPath, ReadOnlySpan<byte> bytes)
    {
        if (IsFull && isRefused(Path.GetFileName(fullPath))) throw new IOException("No space left on device", NoSpace);
        using var stream = new FileStream(fullPath, FileMode.CreateNew, FileAccess.Write);
        stream.Write(bytes);
    }
}
