namespace Lanternfall.Game.Tables.Economy;

/// <summary>The rates at which exploring earns money and items.</summary>
public sealed class QZ_ExploreTable : DirectTable<QZ_ExploreTable>
{
    public const string NAME = "QZ_Explore";

    readonly QZ_ExploreDefine?[] dataMap = new QZ_ExploreDefine?[(int)QZ_ExploreType.EXPLORE_TYPE_COUNT + 1];

    public static QZ_ExploreTable Instance => Live;

    protected override TableFile[] Sources => [new(NAME, ParseJson)];

    /// <summary>The record of a station, whose number is its kind of reward.</summary>
    public QZ_ExploreDefine? Find(int id) => dataMap.ElementAtOrDefault(id);

    /// <summary>What a party of this power earns in an hour at a station; 0 at one without a usable record.</summary>
    public int GetRate(int id, int partyPower) => Find(id)?.RateFor(partyPower) ?? 0;

    protected override void Clear()
    {
        // A reload replaces the kinds that its file names and leaves the other.
    }

    static QZ_ExploreDefine ParseExploreDefine(JsonObject json) => new()
    {
        powerUnit = json.IntOf("powerUnit"),
        itemID = json.IntOf("itemID"),
        rewardPerHour = json.IntOf("rewardPerHour"),
    };

    void ParseJson(JsonObject json)
    {
        foreach (var (key, value) in json)
        {
            if (key.Is("money")) Store(QZ_ExploreType.EXPLORE_MONEY, value);
            else if (key.Is("item")) Store(QZ_ExploreType.EXPLORE_ITEM, value);
        }
    }

    void Store(QZ_ExploreType type, JsonValue json)
    {
        var record = ParseExploreDefine(json.RequireObject());
        record.type = type;
        dataMap[(int)type] = record;
    }
}
