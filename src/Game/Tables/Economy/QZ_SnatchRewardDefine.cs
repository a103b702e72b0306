/*
 * Reads a raid's loot: ParseJson takes the money and hands the nested "item" to ReadItem. A member
 * that the JSON omits leaves its field alone, so an instance parsed twice can keep earlier values.
 */
namespace Lanternfall.Game.Tables.Economy;

/// <summary>What a raid on an exploring team takes.</summary>
public sealed class QZ_SnatchRewardDefine
{
    public int money;
    public int itemID;
    public int itemCount;

    public void ParseJson(JsonValue json)
    {
        foreach (var (key, value) in json.Members)
        {
            if (key.Is("money")) money = value.Int;
            else if (key.Is("item")) ReadItem(value);
        }
    }

    void ReadItem(JsonValue json)
    {
        foreach (var (key, value) in json.Members)
        {
            if (key.Is("itemID")) itemID = value.Int;
            else if (key.Is("itemCount")) itemCount = value.Int;
        }
    }
}
