namespace Lanternfall.LocalServer.Arena;

/// <summary>
/// A player's place on one world's <see cref="ArenaLadder"/>. It is stored under the world and the player together
/// (<see cref="IdOf"/>), since the invented players stand on every world's ladder.
/// </summary>
public sealed class LadderPlace
{
    const string RankTaken = "Two players cannot stand at one place on the ladder.";

    /// <summary>
    /// The places of a world by rank, through which a rank, a run of ranks and the foot are found. It is unique: the database
    /// refuses a change that would give two players one rank in a world. A database made before it takes it, since no step of
    /// the ladder ever gave two players one rank: it begins from the top, a newcomer goes below the foot, a win swaps two, and
    /// an older server's list, carried over onto a cleared ladder, held each player once.
    /// </summary>
    public static readonly StoredIndex<LadderPlace> ByRank = new(RankTaken, place => place.World, place => place.Rank);

    public int World { get; init; }

    public int Uid { get; init; }

    /// <summary>1 at the top.</summary>
    public int Rank { get; set; }

    public static long IdOf(int world, int uid) => ((long)world << 32) | (uint)uid;
}
