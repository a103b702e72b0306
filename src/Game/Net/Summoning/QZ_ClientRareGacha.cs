/*
 * Sends a draw of so many from one offering and collects what came out. While the keys are read,
 * the drawn characters, items and gift gather in this object for the caller to show. AfterKeys
 * then finishes a successful draw by welcoming the characters and storing the changed ticket
 * count.
 */
namespace Lanternfall.Game.Net.Summoning;

/// <summary>Draws from a summon offering.</summary>
public sealed class QZ_ClientRareGacha() : KX_Client("/qz_rare_gacha.php", redraw: Redraw.StatusBar)
{
    public List<QZ_CharData> newCharList { get; } = [];

    /// <summary>The items drawn, for showing. The owned counts arrive separately.</summary>
    public List<QZ_ItemData> newItemList { get; } = [];

    /// <summary>
    /// Stays null when the reply brings no gift object.
    /// </summary>
    public QZ_Gift? gachaGift { get; private set; }

    /// <summary>The extra summon ticket whose count the draw changed, or 0.</summary>
    public int exGachaTicketID { get; private set; }

    public int newExGachaTicketCount { get; private set; }

    protected override ReplyKey[] Keys =>
    [
        .. PlayerKeys.NewPurse,
        StockKeys.Characters("newCharacter", newCharList),
        StockKeys.UpdatedItemArray,
        StockKeys.CharDataTS,
        ReplyKey.EachObject("newItem", json => newItemList.Add(QZ_ItemData.ParseJSONObject(json))),
        ReplyKey.IfObject("gachaGift", json => gachaGift = Records.Gift(json)),
        new("dailyFirstGacha", value => State.dailyFirstGacha = value.Flag),
        new("exGachaTicketID", value => exGachaTicketID = value.Int),
        new("newExGachaTicketCount", value => newExGachaTicketCount = value.Int),
    ];

    /// <param name="type">The offering.</param>
    public void Execute(int count, bool useTicket, int type) =>
        Post(body => body.AddDigits("count", count).AddField("useTicket", useTicket).AddDigits("type", type));

    protected override void AfterKeys(JsonObject reply)
    {
        if (!result) return;
        StockKeys.Welcome(newCharList);
        // Id and count are separate keys, so they are applied together once both have been read,
        // in whichever order they came. Id 0 means that no such ticket changed.
        if (exGachaTicketID != 0) State.UpdateExGachaTicketCount(exGachaTicketID, newExGachaTicketCount);
    }
}
