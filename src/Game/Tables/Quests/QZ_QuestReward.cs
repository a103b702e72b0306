/*
 * Holds a quest's reward and fills it from JSON, where an absent member keeps its old value, so a
 * reused record needs Reset first.
 */
namespace Lanternfall.Game.Tables.Quests;

/// <summary>What every clear of a quest gives.</summary>
public sealed class QZ_QuestReward
{
    public int money;
    public int exp;
    public int playerExp;
    public readonly List<QZ_IDCount> itemList = [];

    /// <summary>
    /// Empties the list in place, so whoever holds it sees it emptied too.
    /// </summary>
    public void Reset()
    {
        money = exp = playerExp = 0;
        itemList.Clear();
    }

    public void ParseJSONObject(JsonValue json)
    {
        foreach (var (key, value) in json.RequireObject())
        {
            if (key.Is("money")) money = value.Int;
            else if (key.Is("exp")) exp = value.Int;
            else if (key.Is("playerExp")) playerExp = value.Int;
            else if (key.Is("item")) itemList.Refill(QZ_IDCount.ParseAll(value));
        }
    }
}
