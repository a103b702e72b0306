/*
 * Pays for new offers in one shop and parses them into the entry that State.giftExchangeDataList
 * already holds for it, so the shop list must have been fetched before.
 */
namespace Lanternfall.Game.Net.Shops;

/// <summary>Has one exchange shop draw new offers, for stones or a watched advert.</summary>
public sealed class KX_ClientGiftExchangeResfresh() : KX_Client("/qz_gift_exchange_refresh.php", redraw: Redraw.StatusBar)
{
    public int shopID { get; private set; }

    protected override ReplyKey[] Keys => [.. ShopKeys.Payment, new("giftData", ReadShop), ShopKeys.ExchangeCount];

    public void Execute(int id, bool byAd)
    {
        // Set before posting, because ReadShop finds the shop by it and not by anything in the
        // reply.
        shopID = id;
        Post(body => body.AddField("id", id).AddField("byAd", byAd));
    }

    void ReadShop(JsonValue json)
    {
        QZ_Log.Log(">>>>> client get gift exchange giftData");
        if (State.giftExchangeDataList.TryGetValue(shopID, out var shop)) shop.ParseJson(json.RequireObject());
        else QZ_Log.Log(">>>>> gift exchange table no find");
    }
}
