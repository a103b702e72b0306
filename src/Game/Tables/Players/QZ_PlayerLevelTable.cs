namespace Lanternfall.Game.Tables.Players;

/// <summary>The experience, stamina and character level cap of each player level.</summary>
public sealed class QZ_PlayerLevelTable : DirectTable<QZ_PlayerLevelTable>
{
    public const string NAME = "QZ_PlayerLevel";

    public int maxLevel = QZ_Define.MAX_PLAYER_LEVEL;

    /// <summary>By level. For a level that came from the server use <see cref="GetLevel"/>.</summary>
    public readonly QZ_PlayerLevelDefine[] levelTable = new QZ_PlayerLevelDefine[QZ_Define.PLAYER_LEVEL_TABLE_SIZE];

    public static QZ_PlayerLevelTable Instance => FindOrCreate("PlayerLevelTable");

    protected override TableFile[] Sources => [new(NAME, ParsePlayerLevelTable)];

    protected override bool LogsBuiltInCopy => true;

    /// <summary>The row of a level; the first or the last row for a level outside the table.</summary>
    public QZ_PlayerLevelDefine GetLevel(int level) => levelTable[Math.Clamp(level, 0, QZ_Define.MAX_PLAYER_LEVEL)];

    /// <summary>The experience that a level spans: 0 at the highest level, and always when the file lacks row 999.</summary>
    public int GetNextLevelExp(int curPlayerLevel)
    {
        var level = Math.Max(curPlayerLevel, 0);
        return level < maxLevel && level < levelTable[^1].level ? levelTable[level + 1].exp - levelTable[level].exp : 0;
    }

    protected override void Clear()
    {
        // A reload overwrites the rows that its file gives and leaves the others.
    }

    void ParsePlayerLevelTable(JsonObject json)
    {
        foreach (var (key, value) in json)
        {
            if (key.Is("maxLevel")) maxLevel = value.Int;
            else if (key.Is("levelTable"))
            {
                foreach (var row in value.Objects) ParsePlayerLevelJSONObject(row);
            }
        }
    }

    /// <summary>"level" selects the row, so whatever stands ahead of it lands in row 0.</summary>
    void ParsePlayerLevelJSONObject(JsonObject json)
    {
        ref var row = ref levelTable[0];
        foreach (var (key, value) in json)
        {
            if (key.Is("level"))
            {
                row = ref levelTable[value.Int];
                row.level = value.Int;
            }
            else if (key.Is("stamina")) row.stamina = value.Int;
            else if (key.Is("charMaxLv")) row.charMaxLv = value.Int;
            else if (key.Is("friend")) row.friend = value.Int;
            else if (key.Is("bonusStamina")) row.bonusStamina = value.Int;
            else if (key.Is("exp")) row.exp = value.Int;
        }
    }
}
