namespace Lanternfall.LocalServer.Arena;

/// <summary>
/// A player's place on one world's <see cref="ArenaLadder"/>. It is stored under the world and the player together
/// (<see cref="IdOf"/>), since the invented players stand on every world's ladder.
/// </summary>
public sealed class LadderPlace
{
    /// <summary>The places of a world by rank, through which a rank, a run of ranks and the foot are found.</summary>
    public static readonly StoredIndex<LadderPlace> ByRank = new(place => place.World, place => place.Rank);

    public int World { get; init; }

    public int Uid { get; init; }

    /// <summary>1 at the top.</summary>
    public int Rank { get; set; }

    public static long IdOf(int world, int uid) => ((long)world << 32) | (uint)uid;
}
