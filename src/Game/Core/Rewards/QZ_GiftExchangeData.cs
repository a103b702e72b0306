namespace Lanternfall.Game.Core.Rewards;

/// <summary>What the server holds about one exchange shop.</summary>
public sealed class QZ_GiftExchangeData
{
    /// <summary>The shop's number, as the text under which the server files it.</summary>
    public string id = "";

    public double NextResetTime;
    public int ResetCount;

    /// <summary>The ids of the goods on offer.</summary>
    public List<int> giftList = [];

    public void ParseJson(JsonValue json)
    {
        foreach (var (key, value) in json.Members)
        {
            if (key.Is("nextResetTime")) NextResetTime = value.Number;
            else if (key.Is("resetCount")) ResetCount = value.Int;
            else if (key.Is("gift")) ReadGoods(key, value);
        }
    }

    void ReadGoods(JsonKey key, JsonValue goods)
    {
        QZ_Log.Log(">>> GiftExchange ID : " + key);
        giftList.Clear();
        foreach (var good in goods.Items.Where(item => item.IsNumber))
        {
            QZ_Log.Log(">>> gift ID : " + good.Number);
            giftList.Add(good.Int);
        }
    }
}
