/*
 * Posts the item's id and deducts nothing itself: the reply brings both the new stamina and the
 * updated item entries.
 */
namespace Lanternfall.Game.Net.Purchases;

/// <summary>Uses an item that restores stamina.</summary>
public sealed class QZ_ClientRecoverStaminaByItem() : KX_Client("/qz_recover_stamina_by_item.php", redraw: Redraw.StatusBar)
{
    protected override ReplyKey[] Keys => [PlayerKeys.Stamina, StockKeys.UpdatedItemArray];

    public void Execute(int itemID) => Post(body => body.AddField("itemID", itemID));
}
