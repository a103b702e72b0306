namespace Lanternfall.LocalServer.Arena;

/// <summary>One world's arena ranking. It begins with the invented players, and newcomers join at its foot.</summary>
public sealed class Ladder
{
    const int OpponentsOffered = 3;

    /// <summary>How many places up a player may reach with one match.</summary>
    const int Reach = 9;

    /// <summary>The players' unique ids, from rank 1 down.</summary>
    public List<int> Uids { get; } = [];

    public static Ladder Of(Player player)
    {
        var ladder = player.Realm.Records.Get<Ladder>(player.World);
        if (ladder.Uids.Count == 0) ladder.Uids.AddRange(player.Content.Get<Roster>().Uids);
        return ladder;
    }

    /// <summary>0 for a player who has not come to the arena yet.</summary>
    public int RankOf(int uid) => Uids.IndexOf(uid) + 1;

    /// <summary>Gives a newcomer the last place, with the quest party as defence.</summary>
    public void Admit(Player player)
    {
        player.RequireFeature(Features.Arena);
        if (Uids.Contains(player.Uid)) return;

        Uids.Add(player.Uid);
        var standing = player.State<ArenaStanding>();
        standing.Defence ??= player.QuestParty;
        standing.BestRank = Uids.Count;
    }

    /// <summary>A hard, a fair and an easy opponent from the places above; near the top, also from below.</summary>
    public List<int> Propose(Player player, Random dice)
    {
        var above = Uids.IndexOf(player.Uid);
        var near = Uids.Where(uid => uid != player.Uid).Take(Math.Max(above, OpponentsOffered)).TakeLast(Reach).ToList();
        return [.. near.Index()
            .GroupBy(entry => entry.Index * OpponentsOffered / near.Count, entry => entry.Item)
            .Select(band => band.ElementAt(dice.Next(band.Count())))];
    }

    /// <summary>A winner changes places with a loser who stood higher.</summary>
    public void Settle(int winner, int loser)
    {
        var (from, to) = (Uids.IndexOf(winner), Uids.IndexOf(loser));
        if (to < from) (Uids[from], Uids[to]) = (loser, winner);
    }
}
