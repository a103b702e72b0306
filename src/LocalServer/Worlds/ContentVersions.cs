/*
 * Derives version marks from the served files themselves: the newest write time of the event data
 * and of the patch lists, and MD5 hashes of two event tables. A client gets the times on request,
 * and both times and hashes when it enters a world.
 */
using System.Security.Cryptography;

namespace Lanternfall.LocalServer.Worlds;

/// <summary>Tells a client whether the files that it has cached are still the ones being served.</summary>
static class ContentVersions
{
    public static object Timestamps(GameContent content) => new
    {
        contentTS = LastChange(Path.Combine(content.EventFolder, "Data"), "*.json"),
        patchTS = LastChange(content.PackageFolder, "*Ver.txt"),
    };

    public static string Md5(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));

    [Endpoint("get_content_timestamp", Repeat.Rerun, Access.Account)]
    static Reply Current(Call call) => Reply.Of(Timestamps(call.Content));

    [WorldEntry]
    static void Announce(Player player, Reply reply) => reply.With(Timestamps(player.Content)).With(new
    {
        md5Notice = Md5OfData(player.Content, "QZ_NoticeTable.json"),
        md5Banner = Md5OfData(player.Content, "QZ_BannerDefine.json"),
    });

    static string Md5OfData(GameContent content, string name) =>
        Md5(File.ReadAllBytes(Path.Combine(content.EventFolder, "Data", name)));

    /// <summary>
    /// Looks at the folder's own files, not its subfolders. Gives whole Unix seconds, or 0 when no
    /// file matches.
    /// </summary>
    static long LastChange(string folder, string pattern) => Directory.GetFiles(folder, pattern)
        .Select(file => new DateTimeOffset(File.GetLastWriteTimeUtc(file)).ToUnixTimeSeconds())
        .DefaultIfEmpty()
        .Max();
}
