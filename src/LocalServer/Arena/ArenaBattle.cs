/*
 * Settles an arena match once it is over. The battle carries the opponent's uid from the moment of
 * entry, because a win needs it to move the player on the ladder; a loss leaves the ladder alone
 * and only restarts the cooldown.
 */
namespace Lanternfall.LocalServer.Arena;

/// <summary>A match against another player's defence team.</summary>
public sealed class ArenaBattle : Battle
{
    public const int BattleId = 90001;

    public required int OpponentUid { get; init; }

    public override Reply Complete(Call call)
    {
        var (player, rules) = (call.Player, ArenaRules.Of(call.Content));
        var (ladder, standing) = (ArenaLadder.Of(player), player.State<ArenaStanding>());
        ladder.Settle(player.Uid, OpponentUid);
        // Read after Settle, so the rank is the one that the win brought, and before BestRank is
        // overwritten, so the two can be compared.
        var (rank, oldBest) = (ladder.RankOf(player.Uid), standing.BestRank);
        (standing.BestRank, standing.LastFight) = (Math.Min(rank, oldBest), call.Realm.Now);

        if (rank < oldBest)
        {
            // Rank 1 is the top: a climb from a best of 120 to 100 pays 20 times
            // StonesPerNewPlace, and regaining a rank held before pays nothing.
            var prize = new Gift { Stones = (oldBest - rank) * rules.StonesPerNewPlace };
            GiftBox.Post(player, "A new best in the arena", $"You climbed to rank {rank}. The crowd is still cheering.", prize);
        }

        var medals = new IdCount(call.Content.Parameters.PvpTokenItemId, rules.MedalsPerWin);
        return Spoils(player, new Gift { Money = rules.CoinsPerWin, Items = [medals] })
            .With(new { pvpComplete = true, pvpType = ArenaRules.MatchType, newRank1 = rank, oldHighestRank1 = oldBest });
    }

    public override Reply Fail(Call call)
    {
        call.Player.State<ArenaStanding>().LastFight = call.Realm.Now;
        return Reply.Done;
    }
}
