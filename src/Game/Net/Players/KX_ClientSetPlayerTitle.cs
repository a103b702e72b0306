namespace Lanternfall.Game.Net.Players;

/// <summary>Chooses the title that is shown with the player.</summary>
public sealed class KX_ClientSetPlayerTitle() : KX_Client("/qz_set_player_title.php")
{
    protected override ReplyKey[] Keys => [new("playerTitle", value => Player.playerTitle = value.Int)];

    public void Execute(int id) => Post(body => body.AddField("id", id));
}
