/*
 * Sends the character and the skill; the changed character and the new money come from the reply,
 * and Execute itself deducts nothing.
 */
namespace Lanternfall.Game.Net.Characters;

/// <summary>Pays money to teach a character a skill.</summary>
public sealed class QZ_ClientCharLearnSkill() : KX_Client("/qz_char_learn_skill.php", needDecode: true, Redraw.StatusBar)
{
    protected override ReplyKey[] Keys => [StockKeys.NewChar, PlayerKeys.NewMoney];

    public void Execute(int charUID, int skillID) => Post(body => body.AddField("charUID", charUID).AddField("skillID", skillID));
}
