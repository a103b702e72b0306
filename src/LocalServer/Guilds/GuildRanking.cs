namespace Lanternfall.LocalServer.Guilds;

/// <summary>
/// The order of the guilds that a player sees, greatest first: by level, then by members, then the older. A guild's rank is
/// its place in it, and the search lists by it. Both are answered by SQLite through tables that it keeps beside the guilds,
/// so that neither reads the guilds that are not listed.
/// </summary>
static class GuildRanking
{
    /// <summary>The fields by which guilds are ordered and searched, and an index in their order for each world.</summary>
    static readonly KeptTable Ranks = new(
        typeof(Guild),
        "Guild ranks",
        [
            ("world", "json_extract(document.json, '$.World')"),
            ("level", "coalesce(json_extract(document.json, '$.Levels.Plaza'), 0)"),
            ("members", "(SELECT count(*) FROM json_each(document.json, '$.Members'))"),
            ("policy", "json_extract(document.json, '$.Policy')"),
            ("min_level", "json_extract(document.json, '$.MinPlayerLevel')"),
        ],
        index: "world, level DESC, members DESC, id");

    /// <summary>The folds of the guilds' names, in which the search finds any part of three characters or more.</summary>
    static readonly KeptTable Names = new(
        typeof(Guild),
        "Guild names",
        [("name", "fold(json_extract(document.json, '$.Name'))")],
        isFullText: true,
        functions: new Dictionary<string, Func<string, string>> { ["fold"] = TypedText.Fold });

    /// <summary>Those of a rank table's rows that stand before the row <c>m</c> in the viewer's world, $0.</summary>
    static readonly string Before = $"""
        (SELECT count(*) FROM {Ranks.Name} r WHERE r.world IN (0, $0) AND r.level > m.level)
        + (SELECT count(*) FROM {Ranks.Name} r WHERE r.world IN (0, $0) AND r.level = m.level AND r.members > m.members)
        + (SELECT count(*) FROM {Ranks.Name} r
           WHERE r.world IN (0, $0) AND r.level = m.level AND r.members = m.members AND r.id < m.id)
        """;

    /// <summary>The rank of each guild, from 1, among those that the viewer sees, in the order of the guilds.</summary>
    public static List<int> RanksOf(Player viewer, IReadOnlyList<Guild> guilds) =>
    [
        .. viewer.Realm.Records.Select(RankQuery, viewer.World, JsonSerializer.Serialize(guilds.Select(guild => guild.Id)))
            .Select(rank => (int)rank),
    ];

    /// <summary>The ranks in the viewer's world, $0, of the guilds of the JSON array $1, in its order.</summary>
    internal static string RankQuery =>
        $"SELECT 1 + {Before} FROM json_each($1) g JOIN {Ranks.Name} m ON m.id = g.value ORDER BY g.key";

    /// <summary>
    /// At most <paramref name="count"/> guilds that the viewer sees, greatest first, that the viewer has not asked to join, with
    /// this id (any for 0), whose name holds this part of a name as <see cref="TypedText.Fold"/> reads them (any for an empty
    /// one), of this policy (any for 0) and asking at least this level. A part of fewer than three characters is looked for
    /// in the names of the guilds in their order until enough are found.
    /// </summary>
    public static List<Guild> Search(Player viewer, int id, string name, int policy, int level, int count)
    {
        var folded = TypedText.Fold(name);
        var ids = viewer.Realm.Records.Select(
            SearchQuery(folded.EnumerateRunes().Count()),
            viewer.World,
            id,
            policy,
            level,
            JsonSerializer.Serialize(viewer.AskedGuilds().Select(guild => guild.Id)),
            folded,
            $"\"{folded.Replace("\"", "\"\"", StringComparison.Ordinal)}\"",
            count);
        return [.. ids.Select(each => viewer.Realm.Records.Find<Guild>(each)!)];
    }

    /// <summary>
    /// The search in the viewer's world, $0, for a part of a name of this length: the id $1, the policy $2, the least level $3,
    /// the JSON array of the guilds asked $4, the part $5 and as a full-text phrase $6, and the count $7. Each world's guilds are
    /// read in the order of its index, and the two short lists are then merged.
    /// </summary>
    internal static string SearchQuery(int nameLength)
    {
        var named = nameLength switch
        {
            0 => "",
            < 3 => $"AND instr((SELECT name FROM {Names.Name} WHERE rowid = id), $5) > 0",
            _ => $"AND id IN (SELECT rowid FROM {Names.Name} WHERE {Names.Name} MATCH $6)",
        };
        var filtered = $"""
            SELECT id, level, members FROM {Ranks.Name}
            WHERE ($1 = 0 OR id = $1) AND ($2 = 0 OR policy = $2) AND min_level >= $3
            AND id NOT IN (SELECT value FROM json_each($4)) {named}
            """;
        return $"""
            SELECT id FROM (
                SELECT * FROM ({filtered} AND world = 0 ORDER BY level DESC, members DESC, id LIMIT $7)
                UNION ALL SELECT * FROM ({filtered} AND world = $0 AND $0 <> 0 ORDER BY level DESC, members DESC, id LIMIT $7))
            ORDER BY level DESC, members DESC, id LIMIT $7
            """;
    }
}
