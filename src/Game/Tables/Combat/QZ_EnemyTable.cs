/*
 * Builds enemy records from a pack and finds them by character id. For each character,
 * ParseEnemyJSONObject reads the members in file order: "stats" goes to AddEnemy, which creates
 * the record, and the group members go to ParseGroups, which fills the maps of the record already
 * in the table.
 */
namespace Lanternfall.Game.Tables.Combat;

/// <summary>The record of every character that can fight on the enemy side.</summary>
public sealed class QZ_EnemyTable : BattlePackTable<QZ_EnemyTable>
{
    public const string NAME = "QZ_AllEnemyDefine";

    public readonly Dictionary<int, QZ_EnemyDefine> enemyMap = [];

    public static QZ_EnemyTable Instance => FindOrCreate("EnemyTable");

    protected override TableFile[] Sources => [new(NAME, ParsePack)];

    protected override string TraceLabel => "KX_EnemyTable.GetPackJSONUpdate";

    /// <summary>One record serves every level.</summary>
    public static int GetKey(int charID, int level) => charID;

    /// <summary>Null for a missing id, which is logged.</summary>
    public QZ_EnemyDefine? GetEnemyDefine(int charID)
    {
        if (enemyMap.TryGetValue(charID, out var enemy)) return enemy;
        KX_Log.Error($"ERROR: Fail to get KX_EnemyDefine CharID:{charID}, level:1");
        return null;
    }

    protected override void Clear() => enemyMap.Clear();

    static KX_EnemySkill ReadSkill(JsonValue id) => new() { skillID = id.Int, skillLevel = 1 };

    /// <summary>
    /// The map is null when no record exists yet for the character; GetEnemyDefine has then logged
    /// the miss, and the groups are skipped.
    /// </summary>
    static void ParseGroups<TEntry>(JsonValue groups, Dictionary<int, List<TEntry>>? map, Func<JsonValue, TEntry> read)
    {
        if (map is null) return;
        foreach (var (key, entries) in groups.Members)
        {
            var number = key.RequireInt();
            // A later group with the same number replaces the earlier one. For example, the
            // command member "2": [101, 1, 102, 3] becomes group 2, which uses skill 101 on slot 1
            // and then skill 102 on slot 3.
            if (entries.IsArray) map[number] = [.. entries.Items.Select(read)];
        }
    }

    void ParsePack(JsonObject pack)
    {
        foreach (var (charID, json) in Characters(pack)) ParseEnemyJSONObject(json, charID);
    }

    /// <summary>It is "stats" that makes the record, so groups that come before it are lost.</summary>
    void ParseEnemyJSONObject(JsonValue json, int charID)
    {
        foreach (var (key, value) in json.Members)
        {
            // Tested ahead of the object check, so "stats" with another kind of value is not
            // passed over like the groups are.
            if (key.Is("stats")) AddEnemy(charID, value.RequireObject());
            else if (!value.IsObject) continue;
            else if (key.Is("skill")) ParseGroups(value, GetEnemyDefine(charID)?.enemySkillMap, ReadSkill);
            else if (key.Is("passive")) ParseGroups(value, GetEnemyDefine(charID)?.enemyPassiveMap, ReadSkill);
            else if (key.Is("command")) ParseGroups(value, GetEnemyDefine(charID)?.enemyCommandMap, entry => entry.Int);
        }
    }

    void AddEnemy(int charID, JsonObject stats)
    {
        var enemy = new QZ_EnemyDefine { ID = charID };
        enemy.stats.ParseJson(stats);
        // The first stats of an id stay. Groups that follow a refused duplicate are still looked
        // up by id, so they go into the first record and replace its groups of the same number.
        if (enemyMap.TryAdd(charID, enemy)) return;

        KX_Log.Error($"ERROR: ParseEnemyJSONObject : file:  CharID:{charID} Exception:The id is already in the table.");
        // The indexer finds a record here, because TryAdd fails only when the key is present.
        KX_Log.Error($"ERROR: previous enemy with the key: {charID} CharID:{enemyMap[charID].ID}");
    }
}
