/*
 * Replaces the client's table of exchange shops with the server's, and stores the time stamp that
 * belongs to it. Shops are keyed by their number in State.giftExchangeDataList, while the counts
 * of gifts taken go to a separate map through ShopKeys.
 */
namespace Lanternfall.Game.Net.Shops;

/// <summary>Fetches what every exchange shop offers.</summary>
public sealed class KX_ClientGetGiftExchangeList() : KX_Client("/qz_gift_exchange_list_get.php")
{
    protected override ReplyKey[] Keys =>
    [
        new("timeStamp", ReadTimeStamp),
        new("today", value => QZ_Log.Log("#server gift exchange today : " + value.Number)),
        new("giftData", ReadShops),
        ShopKeys.ExchangeCount,
    ];

    /// <param name="ts">The time stamp of the shop state that the client holds.</param>
    public void Execute(int ts) => Post(body => body.AddField("timeStamp", ts));

    static void ReadTimeStamp(JsonValue timeStamp)
    {
        QZ_Log.Log("#server gift exchange timeStamp : " + timeStamp.Number);
        State.giftExchangeTimeStamp = timeStamp.Int;
    }

    static void ReadShops(JsonValue shops)
    {
        State.giftExchangeDataList.Clear();
        QZ_Log.Log(">>>>> client get gift exchange giftData");
        foreach (var (key, json) in shops.RequireObject())
        {
            QZ_Log.Log(">>>>> gift exchange id : " + key);
            // The mere presence of the key hides the shop, so "disable": 0 does so too.
            if (json.RequireObject().LastOf("disable") is not null) continue;
            var shop = new QZ_GiftExchangeData { id = key.Name };
            shop.ParseJson(json);
            // Only positive whole numbers become keys: "12" is stored under 12, while "0" and
            // "abc" are parsed but dropped.
            if (int.TryParse(key.Name, out var shopID) && shopID > 0) State.giftExchangeDataList[shopID] = shop;
        }
    }
}
