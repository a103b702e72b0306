namespace Lanternfall.LocalServer.Arena;

/// <summary>
/// One world's arena ranking. It begins with the invented players, and newcomers join at its foot. Each place is a record of
/// its own (<see cref="LadderPlace"/>), found by its player or through its rank, so that a request reads only the places it
/// needs, however many stand on the ladder.
/// </summary>
public sealed class ArenaLadder
{
    const int OpponentsOffered = 3;

    /// <summary>How many places up a player may reach with one match.</summary>
    const int Reach = 9;

    /// <summary>Where a place stands for a moment, within a transaction, while another takes its rank.</summary>
    const int Aside = 0;

    readonly Records records;
    readonly int world;

    internal ArenaLadder(Records records, int world) => (this.records, this.world) = (records, world);

    public static ArenaLadder Of(Player player)
    {
        var ladder = new ArenaLadder(player.Realm.Records, player.World);
        if (ladder.Between(1, 1).Count == 0) ladder.Begin(player.Content.Get<Roster>().Uids);
        return ladder;
    }

    /// <summary>0 for a player who has not come to the arena yet.</summary>
    public int RankOf(int uid) => PlaceOf(uid)?.Rank ?? 0;

    /// <summary>The players from rank <paramref name="first"/> down to <paramref name="last"/>; fewer where the ladder ends.</summary>
    public List<int> Between(long first, long last) =>
        [.. records.Between(LadderPlace.ByRank, [world], first, last).Select(place => place.Uid)];

    /// <summary>Gives a newcomer the last place, with the quest party as defence.</summary>
    public void Admit(Player player)
    {
        player.RequireFeature(Features.Arena);
        if (PlaceOf(player.Uid) is not null) return;

        var rank = Foot + 1;
        Place(player.Uid, rank);
        var standing = player.State<ArenaStanding>();
        standing.Defence ??= player.QuestParty;
        standing.BestRank = rank;
    }

    /// <summary>
    /// A hard, a fair and an easy opponent from the places above a player on the ladder; near the top, also from below: one
    /// with fewer than three above is offered from the top four.
    /// </summary>
    public List<int> Propose(Player player, Random dice)
    {
        var lowest = Math.Max(RankOf(player.Uid), OpponentsOffered + 1);
        var near = Between(Math.Max(1, lowest - Reach), lowest).Where(uid => uid != player.Uid).ToList();
        return [.. near.Index()
            .GroupBy(entry => entry.Index * OpponentsOffered / near.Count, entry => entry.Item)
            .Select(band => band.ElementAt(dice.Next(band.Count())))];
    }

    /// <summary>A winner changes places with a loser who stood higher.</summary>
    public void Settle(int winner, int loser)
    {
        if (PlaceOf(winner) is not { } won || PlaceOf(loser) is not { } lost || lost.Rank >= won.Rank) return;

        // The database keeps each rank one player's at every write, and writes one place at a time: the loser steps off first.
        var (higher, lower) = (lost.Rank, won.Rank);
        lost.Rank = Aside;
        records.Save();
        won.Rank = higher;
        records.Save();
        lost.Rank = lower;
    }

    /// <summary>Gives the players the places from the top down, in this order, on a ladder that has none.</summary>
    internal void Begin(IEnumerable<int> uids)
    {
        foreach (var (above, uid) in uids.Index()) Place(uid, above + 1);
    }

    /// <summary>Takes every place off the ladder at once, so that places given after it meet none of the old ranks.</summary>
    internal void Clear()
    {
        foreach (var id in records.Ids(LadderPlace.ByRank, world)) records.Remove<LadderPlace>(id);
        records.Save();
    }

    /// <summary>The lowest rank, 0 on an empty ladder.</summary>
    int Foot => records.Last(LadderPlace.ByRank, world)?.Rank ?? 0;

    LadderPlace? PlaceOf(int uid) => records.Find<LadderPlace>(LadderPlace.IdOf(world, uid));

    void Place(int uid, int rank) =>
        records.Put(LadderPlace.IdOf(world, uid), new LadderPlace { World = world, Uid = uid, Rank = rank });
}
