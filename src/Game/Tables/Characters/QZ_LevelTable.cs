/*
 * Builds one QZ_LevelDefine for each character id in a pack. ParseAllLevelTable walks the
 * characters, and ParseLevelJSONObject files each row under its level.
 */
namespace Lanternfall.Game.Tables.Characters;

/// <summary>The level stats of every playable character, before rarity and power-up.</summary>
public sealed class QZ_LevelTable : CharacterPackTable<QZ_LevelTable>
{
    public const string NAME = "QZ_AllCharLevel";

    readonly Dictionary<int, QZ_LevelDefine> levelTable = [];
    readonly QZ_LevelDefine emptyTable = new();

    public static QZ_LevelTable Instance => FindOrCreate("LevelTable");

    protected override TableFile[] Sources => [new(NAME, ParseAllLevelTable)];

    public QZ_LevelDefine GetLevelTable(int charID) =>
        levelTable.FindOr(charID, emptyTable, "ERROR: Fail to get KX_LevelDefine CharID:");

    protected override void Clear() => levelTable.Clear();

    static void ParseLevelJSONObject(JsonObject row, QZ_LevelDefine levels)
    {
        // Rows with a missing or out-of-range level are skipped, which keeps the index inside
        // stat; MAX_LEVEL itself fits, as the array has one place more.
        if (row["level"] is { Number: >= 0 and <= QZ_Define.MAX_LEVEL } level) levels.stat[level.Int].ParseJson(row);
    }

    void ParseAllLevelTable(JsonObject pack)
    {
        foreach (var (charID, rows) in Characters(pack))
        {
            // For a repeated id this is the first record, so the later rows are read into it too.
            var levels = levelTable.AddFirst(charID, new QZ_LevelDefine(), nameof(levelTable));
            foreach (var row in rows.Objects) ParseLevelJSONObject(row, levels);
        }
    }
}
