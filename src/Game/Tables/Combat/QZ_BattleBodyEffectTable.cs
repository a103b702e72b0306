namespace Lanternfall.Game.Tables.Combat;

/// <summary>The staging of each character's figure in battle. Of two records with one id, the later stays.</summary>
public sealed class QZ_BattleBodyEffectTable : BattlePackTable<QZ_BattleBodyEffectTable>
{
    public const string NAME = "QZ_AllBodyEffect";

    readonly Dictionary<int, QZ_BattleBodyEffectList> effectTable = [];
    readonly QZ_BattleBodyEffectList emptyTable = new();

    public static QZ_BattleBodyEffectTable Instance => FindOrCreate("BodyEffect");

    protected override TableFile[] Sources => [new(NAME, ParsePack)];

    protected override string TraceLabel => "KX_BattleBodyEffectTable.GetPackJSONUpdate";

    public QZ_BattleBodyEffectList GetEffectTable(int charID) =>
        effectTable.FindOr(charID, emptyTable, "ERROR: Fail to get effectTable CharID:");

    /// <summary>Unlike other tables, this one also takes the records that callers still hold back to their defaults.</summary>
    protected override void Clear()
    {
        foreach (var staging in effectTable.Values) staging.Reset();
        effectTable.Clear();
    }

    void ParsePack(JsonObject pack)
    {
        foreach (var (charID, value) in Characters(pack, lowestID: 0))
        {
            if (value is JsonObject json) effectTable[charID] = QZ_BattleBodyEffectList.Parse(json);
        }
    }
}
