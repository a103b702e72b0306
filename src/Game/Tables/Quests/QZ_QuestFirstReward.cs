namespace Lanternfall.Game.Tables.Quests;

/// <summary>What the first clear of a quest gives on top of its reward.</summary>
public sealed class QZ_QuestFirstReward
{
    public int magicStone;
    public readonly List<QZ_IDCount> itemList = [];

    public void Reset()
    {
        magicStone = 0;
        itemList.Clear();
    }

    public void ParseJSONObject(JsonValue json)
    {
        foreach (var (key, value) in json.RequireObject())
        {
            if (key.Is("magicStone")) magicStone = value.Int;
            else if (key.Is("item")) itemList.Refill(QZ_IDCount.ParseAll(value));
        }
    }
}
