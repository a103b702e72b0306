namespace Lanternfall.Engine.Packages.Format;

/// <summary>A package is a zip archive. An entry's ending tells its kind, and the first entry is the main asset.</summary>
public static class PackageFormat
{
    public const string Extension = ".gdpack";

    public const string Text = ".txt";
    public const string Png = ".png";
    public const string Jpeg = ".jpg";
    public const string Sound = ".snd";

    /// <summary>An <see cref="AtlasDefinition"/>, whose pages are pictures of the same package.</summary>
    public const string Atlas = ".atlas";

    /// <summary>A <see cref="TreeDefinition"/>, whose pictures are in the package's atlas of the same name.</summary>
    public const string Tree = ".tree";

    /// <summary>The most that a package may hold, packed or unpacked.</summary>
    public const int MaxBytes = 64 * 1024 * 1024;
}
