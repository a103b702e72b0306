/*
 * Sends the character, the item and the count in one post; the experience gained is not worked out
 * here, as the reply brings the character's record and the item stock.
 */
namespace Lanternfall.Game.Net.Characters;

/// <summary>Feeds a character experience items.</summary>
public sealed class QZ_ClientCharUseExpItem() : KX_Client("/qz_char_use_exp_item.php", needDecode: true)
{
    protected override ReplyKey[] Keys => [StockKeys.NewChar, StockKeys.UpdatedItemArray];

    public void Execute(int charUID, int itemID, int itemCount) =>
        Post(body => body.AddField("charUID", charUID).AddField("itemID", itemID).AddField("itemCount", itemCount));
}
