/*
 * Sends the arena type and the target player, and keeps both ranks from the reply on this request;
 * its own code writes neither to State.
 */
namespace Lanternfall.Game.Net.Arena;

/// <summary>Fetches one player's arena rank.</summary>
public sealed class QZ_ClientPVPGetRank() : KX_Client("/qz_pvp_get_rank.php")
{
    public int pvpRank { get; private set; }

    public int pvpHighestRank { get; private set; }

    protected override ReplyKey[] Keys =>
        [new("pvpRank", value => pvpRank = value.Int), new("pvpHighestRank", value => pvpHighestRank = value.Int)];

    public void Execute(int pvpType, int targetUID) =>
        Post(body => body.AddDigits("pvpType", pvpType).AddDigits("targetUID", targetUID));
}
