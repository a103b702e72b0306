namespace Lanternfall.Game.Net.Gifts;

/// <summary>Takes one gift out of the box.</summary>
public sealed class QZ_ClientReceiveGift() : KX_Client("/qz_receive_gift.php", redraw: Redraw.StatusBar)
{
    /// <summary>The gift that was taken; its keys stand at the top of the reply.</summary>
    public QZ_Gift deletedGift { get; } = new();

    protected override ReplyKey[] Keys => StockKeys.GiftTaken;

    public void Execute(int giftUID) => Post(body => body.AddDigits("giftUID", giftUID));

    protected override void AfterKeys(JsonObject reply)
    {
        deletedGift.ParseJSONObject(reply);
        State.DeleteGift(deletedGift.giftUID);
    }
}
