/*
 * Sends the character's uid and the skin's id; Execute leaves the owned character alone, and the
 * reply brings its new record.
 */
namespace Lanternfall.Game.Net.Characters;

/// <summary>Chooses the skin that a character wears.</summary>
public sealed class QZ_ClientCharSetSkin() : KX_Client("/qz_char_set_skin.php", needDecode: true)
{
    protected override ReplyKey[] Keys => [StockKeys.NewChar];

    public void Execute(int charUID, int skinID) => Post(body => body.AddField("charUID", charUID).AddField("skinID", skinID));
}
