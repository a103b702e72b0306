using System.Collections.Concurrent;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Lanternfall.LocalServer.Hosting;

/// <summary>
/// The packages and patch lists as they are served at a time. While a seasonal table holds the round that runs, all are the
/// built files; once it has moved on, its package is made again with the moved dates, and the patch lists name that one.
/// </summary>
sealed class ServedPackages(GameContent content, TimeProvider clock)
{
    const string TableFolder = "GameData";
    const string PackageEnding = ".gdpack";
    const string ListName = "QZ_Patch";
    const string ListEnding = ".json";
    const string VersionEnding = "Ver.txt";

    /// <summary>A package's entries carry a time, which has to be the same each time for its sum to stay.</summary>
    static readonly DateTimeOffset EntryTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    readonly ConcurrentDictionary<(string, int), byte[]> packages = [];

    /// <param name="path">The file's path in the package folder, with "/" between folders.</param>
    /// <param name="file">The built file.</param>
    public byte[] Of(string path, string file)
    {
        var seasons = content.Get<Seasons>();
        var now = clock.GetUtcNow();
        var moved = seasons.Tables.Select(each => (each, rounds: seasons.RoundsAt(each, now)))
            .Where(each => each.rounds != 0).ToDictionary(each => each.each, each => each.rounds);
        if (moved.Count == 0) return File.ReadAllBytes(file);

        var (name, table) = (Path.GetFileName(path), Path.GetFileNameWithoutExtension(path));
        if (path == $"{TableFolder}/{table}{PackageEnding}" && moved.TryGetValue(table, out var rounds))
        {
            return Package(table, rounds);
        }

        if (!name.StartsWith(ListName, StringComparison.Ordinal)) return File.ReadAllBytes(file);
        if (name.EndsWith(ListEnding, StringComparison.Ordinal)) return List(file, moved);
        if (!name.EndsWith(VersionEnding, StringComparison.Ordinal)) return File.ReadAllBytes(file);
        return Encoding.UTF8.GetBytes(Md5(List(file[..^VersionEnding.Length] + ListEnding, moved)));
    }

    byte[] Package(string table, int rounds) => packages.GetOrAdd((table, rounds), _ =>
    {
        using var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            var entry = archive.CreateEntry(table + ".txt");
            entry.LastWriteTime = EntryTime;
            using var text = entry.Open();
            text.Write(Encoding.UTF8.GetBytes(content.Get<Seasons>().Moved(table, rounds).ToJsonString()));
        }

        return bytes.ToArray();
    });

    byte[] List(string file, Dictionary<string, int> moved)
    {
        var list = JsonNode.Parse(File.ReadAllBytes(file))!.AsObject();
        if (list[TableFolder] is JsonObject tables)
        {
            foreach (var (table, rounds) in moved.Where(each => tables.ContainsKey(each.Key)))
            {
                tables[table] = Md5(Package(table, rounds));
            }
        }

        return Encoding.UTF8.GetBytes(list.ToJsonString());
    }

    static string Md5(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));
}
