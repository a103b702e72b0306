namespace Lanternfall.LocalServer.Arena;

/// <summary>What the arena remembers of a player, beside the place on the <see cref="ArenaLadder"/>.</summary>
public sealed class ArenaStanding
{
    /// <summary>Null until the player has come to the arena.</summary>
    public Party? Defence { get; set; }

    public int BestRank { get; set; }

    /// <summary>When the last match began or ended; the cool-down runs from here.</summary>
    public long LastFight { get; set; }

    /// <summary>The opponents last proposed, who alone may be challenged.</summary>
    public List<int> Offered { get; set; } = [];

    public static Party DefenceOf(Player player) => player.State<ArenaStanding>().Defence ?? player.QuestParty;
}
