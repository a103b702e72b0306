namespace Lanternfall.Game.Net.Replies;

/// <summary>The recurring reply keys of the item sale and the exchange shops.</summary>
static class ShopKeys
{
    /// <summary>Everything that a shop may take or pay: stones, money, guild contribution and items.</summary>
    public static ReplyKey[] Payment =>
        [.. PlayerKeys.Stones, PlayerKeys.NewMoney, GuildKeys.Member, StockKeys.UpdatedItemArray, StockKeys.UpdatedItem];

    /// <summary>How often each of the shops' gifts has been taken.</summary>
    public static ReplyKey ExchangeCount => new("exchangeCount", ReadExchangeCounts);

    static void ReadExchangeCounts(JsonValue json)
    {
        QZ_Log.Log(">>>>> client get exchangeCount");
        var counts = KX_GlobalData.Instance.giftExchangeCountList;
        counts.Clear();
        foreach (var (key, count) in json.Members)
        {
            QZ_Log.Log($">>> GiftExchange exchange count : [{key}] {count.Number}");
            if (int.TryParse(key.Name, out var giftID) && giftID > 0) counts[giftID] = count.Int;
        }
    }
}
