using Lanternfall.Engine.Packages.Format;

namespace Lanternfall.Engine.Packages;

/// <summary>The assets that ship with the program, by a path such as "GameData/KX_StringTable".</summary>
public static class Resources
{
    static readonly PerRun<Dictionary<string, object?>> replaced = new(() => []);
    static readonly PerRun<Dictionary<string, WeakReference<object>>> loaded = new(() => []);

    static string? Folder => Run.Current.Options.BuiltInFolder;

    /// <summary>The asset at a path, of any kind; null when there is none or the path would leave the folder.</summary>
    public static object? Load(string path)
    {
        if (replaced.Value.TryGetValue(path, out var asset)) return asset;
        if (loaded.Value.TryGetValue(path, out var known) && known.TryGetTarget(out asset)) return asset;

        var file = Folder is null ? null : SafePath.Join(Folder, path + PackageFormat.Extension);
        if (!File.Exists(file)) return null;

        asset = Package.Read(File.ReadAllBytes(file))?.MainAsset;
        if (asset is not null) loaded.Value[path] = new WeakReference<object>(asset);
        return asset;
    }

    /// <summary>The asset at a path, when there is one and it is of this kind.</summary>
    public static T? Load<T>(string path)
        where T : class => Load(path) as T;

    public static string? LoadText(string path) => Load<TextAsset>(path)?.Text;

    /// <summary>The shipped assets of one kind in a folder, by name.</summary>
    public static IEnumerable<T> LoadAll<T>(string folder)
        where T : class => Folder is not null && SafePath.Join(Folder, folder) is { } path && Directory.Exists(path)
        ? Directory.GetFiles(path).Order(StringComparer.Ordinal)
            .Select(file => Load($"{folder}/{Path.GetFileNameWithoutExtension(file)}")).OfType<T>()
        : [];

    /// <summary>Puts an asset at a path for the rest of the run, in place of what ships there.</summary>
    public static void Put(string path, object asset) => replaced.Value[path] = asset;

    public static void PutText(string path, string text) => Put(path, new TextAsset(Path.GetFileName(path), text));

    /// <summary>Makes the path empty for the rest of the run.</summary>
    public static void Hide(string path) => replaced.Value[path] = null;

    /// <summary>Frees the textures that are no longer drawn. Other assets go by themselves once nothing refers to them.</summary>
    public static void UnloadUnused()
    {
        Texture.ReleaseUnused();
        foreach (var (path, asset) in loaded.Value)
        {
            if (!asset.TryGetTarget(out _)) loaded.Value.Remove(path);
        }
    }
}
