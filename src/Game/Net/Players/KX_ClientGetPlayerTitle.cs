namespace Lanternfall.Game.Net.Players;

/// <summary>Fetches the titles that the player owns.</summary>
public sealed class KX_ClientGetPlayerTitle() : KX_Client("/qz_get_all_player_title.php")
{
    /// <summary>The title that everyone owns.</summary>
    const int NoTitle = 0;

    protected override ReplyKey[] Keys =>
        [ReplyKey.IfArray("playerTitle", ids => State.playerGainTitle.AddRange([NoTitle, .. ids.Ints]))];

    public void Execute() => Post();
}
