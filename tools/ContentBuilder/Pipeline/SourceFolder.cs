using System.Collections.Concurrent;

namespace Lanternfall.ContentBuilder.Pipeline;

/// <summary>A folder of sources. Paths are relative to it and use forward slashes on every system.</summary>
public sealed class SourceFolder(string root)
{
    readonly ConcurrentDictionary<string, byte[]?> files = new();

    /// <summary>The files with this ending anywhere below a folder, in an order that is the same on every machine.</summary>
    public IReadOnlyList<string> Find(string folder, string ending, SearchOption depth = SearchOption.AllDirectories)
    {
        var path = Path.Combine(root, folder);
        if (!Directory.Exists(path)) return [];

        return [.. Directory.EnumerateFiles(path, "*" + ending, depth)
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)];
    }

    /// <summary>A file's bytes, or null. It is read once, so one build sees one version of it.</summary>
    public byte[]? Read(string file) => files.GetOrAdd(file, name =>
    {
        var path = Path.Combine(root, name);
        return File.Exists(path) ? File.ReadAllBytes(path) : null;
    });

    /// <summary>The sum of a file; empty when there is none.</summary>
    public string DigestOf(string file) => Read(file) is { } bytes ? Digest.Of(bytes) : "";

    /// <summary>A file's path below a folder, without its extension.</summary>
    public static string NameOf(string file, string folder) => Path.ChangeExtension(file[(folder.Length + 1)..], null);
}
