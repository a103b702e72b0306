using System.Collections.Frozen;
using Lanternfall.Engine.Packages.Format;

namespace Lanternfall.Content.Tests;

/// <summary>All that the content builder made, built in or served, by asset path.</summary>
public static class BuiltContent
{
    static readonly FrozenDictionary<string, string> FilesByPath = PackagesIn("builtin").Concat(PackagesIn("packages"))
        .DistinctBy(package => package.Key).ToFrozenDictionary();

    static readonly Lazy<FrozenDictionary<int, string>> AllTexts = new(() => Walk(Table("KX_StringTable"))
        .Where(member => member.Value.Kind == JsonKind.Text)
        .ToFrozenDictionary(member => int.Parse(member.Key), member => member.Value.Text));

    public static string Folder => ContentFolder.Root!;

    /// <summary>The string table.</summary>
    public static IReadOnlyDictionary<int, string> Texts => AllTexts.Value;

    /// <summary>The asset paths that start with a text, in order.</summary>
    public static IEnumerable<string> Paths(string start = "") =>
        FilesByPath.Keys.Where(path => path.StartsWith(start, StringComparison.Ordinal)).Order(StringComparer.Ordinal);

    public static bool Has(string path) => FilesByPath.ContainsKey(path);

    public static T Load<T>(string path)
        where T : class => Assert.IsAssignableFrom<T>(Package.Parse(File.ReadAllBytes(FilesByPath[path])).MainAsset);

    public static JsonObject Table(string name) => JsonObject.Parse(Load<TextAsset>("GameData/" + name).Text)!;

    /// <summary>The values under a key, at any depth, of the tables or stories whose paths start with a text.</summary>
    public static IEnumerable<JsonValue> ValuesOf(string key, string pathStart = "GameData/") => Paths(pathStart)
        .Select(path => JsonObject.Parse(Load<TextAsset>(path).Text)).OfType<JsonObject>()
        .SelectMany(json => Walk(json))
        .Where(member => member.Key.Equals(key, StringComparison.OrdinalIgnoreCase)).Select(member => member.Value);

    /// <summary>The different texts under a key, without the empty one.</summary>
    public static IEnumerable<string> NamesOf(string key, string pathStart = "GameData/") =>
        ValuesOf(key, pathStart).Select(value => value.Text).Where(name => name.Length > 0).Distinct();

    /// <summary>Fails, naming each of them, when any of these assets is missing.</summary>
    public static void AssertAssets(IEnumerable<string> paths) => AssertAll(paths, Has, "assets");

    /// <summary>Fails, naming each of them, when any of these text numbers has no text.</summary>
    public static void AssertTexts(IEnumerable<int> numbers) => AssertAll(numbers, Texts.ContainsKey, "texts");

    static void AssertAll<T>(IEnumerable<T> references, Func<T, bool> resolves, string kind)
    {
        var all = references.Distinct().ToList();
        Assert.True(all.Count > 0, "There is nothing to check: has a key been renamed?");
        Assert.True(all.All(resolves), $"Missing {kind}: {string.Join(", ", all.Where(reference => !resolves(reference)))}");
    }

    static IEnumerable<(string Key, JsonValue Value)> Walk(JsonValue json) => json.Members
        .SelectMany(member => Walk(member.Value).Prepend((member.Key.ToString(), member.Value)))
        .Concat(json.Items.SelectMany(Walk));

    static IEnumerable<KeyValuePair<string, string>> PackagesIn(string name)
    {
        var folder = Path.Combine(Folder, name);
        return Directory.GetFiles(folder, "*" + PackageFormat.Extension, SearchOption.AllDirectories).Select(file =>
            KeyValuePair.Create(Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/'), file));
    }
}
