namespace Lanternfall.Game.Net.Gifts;

/// <summary>Asks what the timed gift offers and when, or claims it.</summary>
public sealed class QZ_ClientTimelyGift() : KX_Client("/qz_timely_gift.php", needDecode: true, Redraw.StatusBar)
{
    /// <summary>What a claim gave.</summary>
    public QZ_Gift? gain { get; private set; }

    protected override ReplyKey[] Keys =>
    [
        .. StockKeys.GiftTaken,
        ReplyKey.IfObject("gain", json => gain = Records.Gift(json)),
        ReplyKey.IfObject("gift", json => State.timelyGift = Records.Gift(json)),
        new("today", value => State.timelyGiftToday = value.Number),
        new("gainTime", value => State.timelyGiftTime = value.Number),
    ];

    /// <param name="gain">True claims, false only asks.</param>
    public void Execute(bool gain)
    {
        State.timelyGift = null;
        Post(body => body.AddField("gain", gain));
    }
}
