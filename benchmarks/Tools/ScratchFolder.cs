namespace Lanternfall.Benchmarks.Tools;

/// <summary>An empty folder that is deleted after use.</summary>
sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("lanternfall-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
