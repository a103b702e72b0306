namespace Lanternfall.Game.Tables.Rewards;

/// <summary>A good of an exchange shop: its price, its limits and what the buyer gets.</summary>
public sealed class QZ_GiftExchangeGoodsDefine
{
    public int id;
    public string name = "";
    public int money;
    public int magicStone;
    public int guildContribution;

    /// <summary>The price in an item.</summary>
    public QZ_IDCount? item;

    public int shardCount;
    public int discount;

    /// <summary>How many a player may buy; 0 is no limit.</summary>
    public int maxCount;

    /// <summary>Belongs to the part of the offer that the server draws.</summary>
    public bool random;

    public string startTime = "";
    public string endTime = "";
    public QZ_Gift? gift;

    public void ParseJson(JsonValue json)
    {
        foreach (var (key, value) in json.Members)
        {
            if (key.Is("id")) id = value.Int;
            else if (key.IsLocalized("name")) name = value.Text;
            else if (key.IsAny("money", "m")) money = value.Int;
            else if (key.IsAny("magicStone", "s")) magicStone = value.Int;
            else if (key.IsAny("guild", "contribution", "guildContribution")) guildContribution = value.Int;
            else if (key.Is("shardCount")) shardCount = value.Int;
            else if (key.Is("item")) (item = new()).ParseJSONObject(value);
            else if (key.Is("discount")) discount = value.Int;
            else if (key.Is("maxCount")) maxCount = value.Int;
            else if (key.Is("random")) random = value.Flag;
            else if (key.Is("startTime")) startTime = value.Text;
            else if (key.Is("endTime")) endTime = value.Text;
            else if (key.Is("gift")) (gift = new()).ParseJSONObject(value);
        }
    }
}
