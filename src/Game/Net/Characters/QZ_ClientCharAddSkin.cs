/*
 * Sends the item's id; the newSkin of the reply joins the player's skin list and is marked in the
 * UI hints, while the item stock follows the same reply.
 */
namespace Lanternfall.Game.Net.Characters;

/// <summary>Uses an item that unlocks a skin.</summary>
public sealed class QZ_ClientCharAddSkin() : KX_Client("/qz_char_add_skin.php", needDecode: true)
{
    protected override ReplyKey[] Keys => [new("newSkin", ReadNewSkin), StockKeys.UpdatedItemArray];

    public void Execute(int itemID) => Post(body => body.AddField("itemID", itemID));

    static void ReadNewSkin(JsonValue skinID)
    {
        State.AddSkinList(skinID.Int);
        State.UIHintsFlag.SetCharSkinMark(skinID.Int);
    }
}
