using Microsoft.Data.Sqlite;

namespace Lanternfall.LocalServer.Guilds;

/// <summary>
/// The order of the guilds that a player sees, greatest first: by level, then by members, then the older. A guild's rank is
/// its place in it, and the search lists by it. Both are answered by SQLite through tables that it keeps beside the guilds,
/// so that neither reads the guilds that are not listed.
/// </summary>
static class GuildRanking
{
    /// <summary>Below every value of a rank's fields.</summary>
    const long Least = int.MinValue;

    /// <summary>
    /// The fields by which guilds are ordered and searched, with the level and the member count negated, so that the one index
    /// of each world reads the greatest first and a run of places is a range of it.
    /// </summary>
    static readonly KeptTable Ranks = new(
        typeof(Guild),
        "Guild ranks",
        [
            ("world", "json_extract(document.json, '$.World')"),
            ("minus_level", "-coalesce(json_extract(document.json, '$.Levels.Plaza'), 0)"),
            ("minus_members", "-(SELECT count(*) FROM json_each(document.json, '$.Members'))"),
            ("policy", "json_extract(document.json, '$.Policy')"),
            ("min_level", "json_extract(document.json, '$.MinPlayerLevel')"),
        ],
        index: "world, minus_level, minus_members, id");

    /// <summary>The folds of the guilds' names, in which the search finds any part of three characters or more.</summary>
    static readonly KeptTable Names = new(
        typeof(Guild),
        "Guild names",
        [("name", "fold(json_extract(document.json, '$.Name'))")],
        isFullText: true,
        functions: new Dictionary<string, Func<string, string>> { ["fold"] = TypedText.Fold });

    /// <summary>The rank of each guild, from 1, among those that the viewer sees, in the order of the guilds.</summary>
    public static List<int> RanksOf(Player viewer, IReadOnlyList<Guild> guilds) =>
    [
        .. viewer.Realm.Records.Select(
            RankQuery,
            Named("world", viewer.World),
            Named("guilds", JsonSerializer.Serialize(guilds.Select(guild => guild.Id)))).Select(rank => (int)rank),
    ];

    /// <summary>
    /// The ranks in the viewer's world of the guilds of a JSON array, in its order. The guilds are taken in their order, and
    /// each counts those between it and the one before it, so that the count reads the index once down to the last.
    /// </summary>
    internal static string RankQuery => $"""
        WITH listed AS (
            SELECT g.key AS place, m.minus_level, m.minus_members, m.id FROM json_each($guilds) g JOIN {Ranks.Name} m ON m.rowid = g.value),
        stepped AS (
            SELECT *, lag(minus_level, 1, {Least}) OVER greatest AS last_level,
                lag(minus_members, 1, {Least}) OVER greatest AS last_members, lag(id, 1, {Least}) OVER greatest AS last_id
            FROM listed WINDOW greatest AS (ORDER BY minus_level, minus_members, id)),
        counted AS (
            SELECT *, (SELECT count(*) FROM {Ranks.Name} r WHERE r.world IN (0, $world)
                AND (r.minus_level, r.minus_members, r.id) >= (s.last_level, s.last_members, s.last_id)
                AND (r.minus_level, r.minus_members, r.id) < (s.minus_level, s.minus_members, s.id)) AS passed
            FROM stepped s)
        SELECT 1 + sum(passed) OVER (ORDER BY minus_level, minus_members, id) AS rank FROM counted ORDER BY place
        """;

    /// <summary>
    /// At most <paramref name="count"/> guilds that the viewer sees, greatest first, that the viewer has not asked to join, with
    /// this id (any for 0), whose name holds this part of a name as <see cref="TypedText.Fold"/> reads them (any for an empty
    /// one), of this policy (any for 0) and asking at least this level.
    /// </summary>
    public static List<Guild> Search(Player viewer, int id, string name, int policy, int level, int count)
    {
        var folded = TypedText.Fold(name);
        var ids = viewer.Realm.Records.Select(
            SearchQuery(id != 0, folded.EnumerateRunes().Count()),
            Named("world", viewer.World),
            Named("id", id),
            Named("policy", policy),
            Named("level", level),
            Named("asked", JsonSerializer.Serialize(viewer.AskedGuilds().Select(guild => guild.Id))),
            Named("part", folded),
            Named("phrase", $"\"{folded.Replace("\"", "\"\"", StringComparison.Ordinal)}\""),
            Named("count", count));
        return [.. ids.Select(each => viewer.Realm.Records.Find<Guild>(each)!)];
    }

    /// <summary>
    /// The search in the viewer's world by an id or for a part of a name of this length, with the guilds asked as a JSON array
    /// and the part both as it is and as a full-text phrase. By an id, or by a part of three characters or more, the search
    /// reads only the guild of the id, or those whose names hold the part; otherwise it reads each world's guilds in the order
    /// of its index until it has the count, and merges the two.
    /// </summary>
    internal static string SearchQuery(bool byId, int nameLength)
    {
        var holds = $"AND instr((SELECT name FROM {Names.Name} WHERE rowid = id), $part) > 0";
        var chosen = (byId, nameLength) switch
        {
            (true, 0) => "AND rowid = $id",
            (true, _) => $"AND rowid = $id {holds}",
            (_, 0) => "",
            (_, < 3) => holds,
            _ => $"AND rowid IN (SELECT rowid FROM {Names.Name} WHERE {Names.Name} MATCH $phrase)",
        };
        // Where the guilds are chosen by their ids, the world is no way into the index, which would read all of the world's.
        var world = byId || nameLength >= 3 ? "+world" : "world";
        var filtered = $"""
            SELECT id, minus_level, minus_members FROM {Ranks.Name}
            WHERE ($policy = 0 OR policy = $policy) AND min_level >= $level AND id NOT IN (SELECT value FROM json_each($asked)) {chosen}
            """;
        return $"""
            SELECT id FROM (
                SELECT * FROM ({filtered} AND {world} = 0 ORDER BY minus_level, minus_members, id LIMIT $count)
                UNION ALL SELECT * FROM ({filtered} AND {world} = $world AND $world <> 0 ORDER BY minus_level, minus_members, id LIMIT $count))
            ORDER BY minus_level, minus_members, id LIMIT $count
            """;
    }

    static SqliteParameter Named(string name, object value) => new("$" + name, value);
}
