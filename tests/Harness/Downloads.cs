namespace Lanternfall.Harness;

/// <summary>Puts built packages into a data folder, as if an earlier start had downloaded them.</summary>
public static class Downloads
{
    /// <param name="prefixes">Beginnings of the packages' paths, such as "Icon/"; the empty text takes them all.</param>
    public static void Install(string dataFolder, params string[] prefixes)
    {
        var served = Path.Combine(ContentFolder.Root!, "packages");
        foreach (var file in Directory.EnumerateFiles(served, "*.gdpack", SearchOption.AllDirectories))
        {
            var path = Path.GetRelativePath(served, file).Replace('\\', '/');
            if (!prefixes.Any(path.StartsWith)) continue;
            var target = Path.Combine(dataFolder, path);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }
}
