namespace Lanternfall.Game.Tables.Rewards;

/// <summary>An exchange shop: its currency, its refresh prices and all the goods that the server may offer in it.</summary>
public sealed class QZ_GiftExchangeDefine
{
    public int id;
    public int icon;
    public string name = "";
    public string startTime = "";
    public string endTime = "";

    // Of several currencies the first counts, in the order money, stones, contribution, item, shards.
    public bool money;
    public bool magicStone;
    public bool guildContribution;
    public bool shard;
    public int item;

    /// <summary>By the number of refreshes already made.</summary>
    public readonly List<int> resetPrice = [];

    /// <summary>Not 0: the server redraws the offer from time to time.</summary>
    public int random;

    public bool canReset;
    public readonly List<QZ_GiftExchangeGoodsDefine> goodsList = [];

    public void ParseJson(JsonValue json)
    {
        foreach (var (key, value) in json.RequireObject())
        {
            if (key.Is("id")) id = value.Int;
            else if (key.Is("icon")) icon = value.Int;
            else if (key.IsLocalized("name")) name = value.Text;
            else if (key.Is("startTime")) startTime = value.Text;
            else if (key.Is("endTime")) endTime = value.Text;
            else if (key.IsAny("money", "m")) money = value.Number > 0;
            else if (key.IsAny("magicStone", "stone", "s")) magicStone = value.Number > 0;
            else if (key.IsAny("guild", "contribution", "guildContribution")) guildContribution = value.Number > 0;
            else if (key.Is("shard")) shard = value.Number > 0;
            else if (key.Is("item")) item = value.Int;
            else if (key.Is("resetPrice")) resetPrice.AddRange(value.AllInts);
            else if (key.Is("random")) random = value.Int;
            else if (key.Is("canReset")) canReset = value.Flag;
            else if (key.Is("giftList")) ReadGoods(value);
        }
    }

    void ReadGoods(JsonValue goods)
    {
        foreach (var (_, entry) in goods.Members.Where(member => member.Value.IsObject))
        {
            var good = new QZ_GiftExchangeGoodsDefine();
            good.ParseJson(entry);
            goodsList.Add(good);
        }
    }
}
