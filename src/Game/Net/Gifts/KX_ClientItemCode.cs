/*
 * Posts a gift code with a process number and copies the amounts named in the reply into
 * properties for the caller to read. The same key list ends with the shared purse, friend point
 * and character keys. Once the keys are read, AfterKeys looks for debug data and then passes the
 * item's new count to State.
 */
namespace Lanternfall.Game.Net.Gifts;

/// <summary>Redeems a gift code, and keeps the amounts that it gave.</summary>
public sealed class KX_ClientItemCode() : KX_Client("/qz_use_gift_code.php", redraw: Redraw.StatusBar)
{
    /// <summary>
    /// Set while the giftUID key is read, in the same step that deletes that gift from State.
    /// </summary>
    public int deletedGiftUID { get; private set; }
    public int money { get; private set; }
    public int magicStone { get; private set; }
    public int friendPoint { get; private set; }
    public int charID { get; private set; }
    public int charCount { get; private set; }
    public int item { get; private set; }
    public int itemCount { get; private set; }
    /// <summary>
    /// The figure that AfterKeys hands to State as the item's count; itemCount is only kept for the
    /// caller.
    /// </summary>
    public int newItemCount { get; private set; }
    public int gachaTicket { get; private set; }
    public int staminaTicket { get; private set; }
    public int continueTicket { get; private set; }
    public int energyTicket { get; private set; }
    public int questTicket { get; private set; }

    /// <summary>The reply carried debug data that was applied.</summary>
    public bool isBackToTitle { get; private set; }

    protected override ReplyKey[] Keys =>
    [
        new("giftUID", value => State.DeleteGift(deletedGiftUID = value.Int)),
        new("money", value => money = value.Int),
        new("magicStone", value => magicStone = value.Int),
        new("friendPoint", value => friendPoint = value.Int),
        new("char", value => charID = value.Int),
        new("charCount", value => charCount = value.Int),
        new("item", value => item = value.Int),
        new("itemCount", value => itemCount = value.Int),
        new("newItemCount", value => newItemCount = value.Int),
        new("gacha", value => gachaTicket = value.Int),
        new("stamina", value => staminaTicket = value.Int),
        new("continue", value => continueTicket = value.Int),
        new("energy", value => energyTicket = value.Int),
        new("quest", value => questTicket = value.Int),
        .. PlayerKeys.NewPurse,
        PlayerKeys.NewFriendPoint,
        StockKeys.NewCharacter,
        StockKeys.CharDataTS,
    ];

    public void Execute(string ItemCode, int process) =>
        Post(body => body.AddField("code", ItemCode).AddField("process", process));

    protected override void AfterKeys(JsonObject reply)
    {
        isBackToTitle = QZ_ClientUseRescueCode.ParseDebugData(reply);
        // Waits until here because item and newItemCount come from separate keys and both must
        // have been read. With item 5 and newItemCount 12, State is given 12 for item 5; with item
        // 0 it is not called.
        if (item > 0) State.UpdateItemCount(item, newItemCount);
    }
}
