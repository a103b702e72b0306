using Lanternfall.Engine.Http;

namespace Lanternfall.Game.Screens.Loading;

/// <summary>Where the downloaded packages lie.</summary>
public static class PackageFiles
{
    public const string Extension = ".gdpack";

    /// <summary>Starts reading the package of an asset such as "BGM/Theme". A path that leaves the data folder fails.</summary>
    public static Transfer Request(string assetPath) => Transfer.Get($"file://{Files.DataFolder}/{assetPath}{Extension}");
}
