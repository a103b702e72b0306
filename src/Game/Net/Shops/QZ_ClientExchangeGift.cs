namespace Lanternfall.Game.Net.Shops;

/// <summary>Buys one of an exchange shop's gifts.</summary>
public sealed class QZ_ClientExchangeGift() : KX_Client("/qz_exchange_gift.php", redraw: Redraw.StatusBar)
{
    /// <summary>The id of the gift asked for.</summary>
    public int ID { get; private set; }

    public QZ_Gift? gift { get; private set; }

    protected override ReplyKey[] Keys =>
        [.. ShopKeys.Payment, new("gift", value => gift = Records.Gift(value.RequireObject())), new("newCount", ReadCount)];

    /// <param name="shardID">The item that pays.</param>
    public void Execute(int shopID, int giftID, int shardID)
    {
        ID = giftID;
        Post(body => body.AddField("shopID", shopID).AddField("giftID", giftID).AddField("shardID", shardID));
    }

    void ReadCount(JsonValue count)
    {
        QZ_Log.Log("Exchange gift count : " + count.Int);
        State.giftExchangeCountList[ID] = count.Int;
    }
}
