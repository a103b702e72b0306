/*
 * Posts the chosen icon and shows the one that the reply names; the reply is deciphered even after
 * the respond tag.
 */
namespace Lanternfall.Game.Net.Players;

/// <summary>Changes the player's icon.</summary>
public sealed class QZ_ClientPlayerSetIcon() : KX_Client("/qz_player_set_icon.php", needDecode: true)
{
    protected override ReplyKey[] Keys => [new("icon", value => Player.playerIcon = value.Int)];

    public void Execute(int icon) => Post(body => body.AddField("icon", icon));
}
