/*
 * Posts a title's id and adds the id that the reply names, not the one sent, to the gained titles.
 */
namespace Lanternfall.Game.Net.Players;

/// <summary>Claims a title.</summary>
public sealed class KX_ClientGainPlayerTitle() : KX_Client("/qz_get_gain_player_title.php")
{
    protected override ReplyKey[] Keys => [new("playerTitle", value => State.playerGainTitle.Add(value.Int))];

    public void Execute(int id) => Post(body => body.AddField("id", id));
}
