namespace Lanternfall.ContentBuilder.Pipeline;

/// <summary>A result of a job: a package under its asset path, or a plain file under its path in the output folder.</summary>
public sealed record Output(string Path, byte[] Bytes, bool IsPackage)
{
    public static Output Package(string assetPath, byte[] bytes) => new(assetPath, bytes, IsPackage: true);

    public static Output File(string path, byte[] bytes) => new(path, bytes, IsPackage: false);
}
