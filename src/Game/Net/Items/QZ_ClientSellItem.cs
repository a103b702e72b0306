/*
 * Posts an item with the number to sell, reads the payment through ShopKeys and passes the
 * remaining count to State.
 */
namespace Lanternfall.Game.Net.Items;

/// <summary>Sells items.</summary>
public sealed class QZ_ClientSellItem() : KX_Client("/qz_item_sell.php", redraw: Redraw.StatusBar)
{
    public int newItemID { get; private set; }

    /// <summary>How many of that item are left.</summary>
    public int newItemCount { get; private set; }

    protected override ReplyKey[] Keys =>
    [
        .. ShopKeys.Payment,
        new("newItemID", value => newItemID = value.Int),
        new("newItemCount", value => newItemCount = value.Int),
    ];

    public void Execute(int itemID, int itemCount) =>
        Post(body => body.AddField("itemID", itemID).AddField("itemCount", itemCount));

    protected override void AfterKeys(JsonObject reply)
    {
        // Uses the count from the reply and subtracts nothing locally. While newItemID is 0, no
        // stock is changed.
        if (newItemID > 0) State.UpdateItemCount(newItemID, newItemCount);
    }
}
