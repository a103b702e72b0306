/*
 * Runs the arena from the list of opponents to the start of a match. Propose admits the player to
 * the ladder and stores the opponents it offers; Enter accepts only one of those, spends a daily
 * fight and begins an ArenaBattle, which settles the ladder when it is won. The fights and their
 * resets are counted in the player's DailyCounts, while the offers, the defence team, the best
 * rank and the last fight are kept in ArenaStanding.
 */
namespace Lanternfall.LocalServer.Arena;

/// <summary>The arena's defence team, opponents, daily fights and ranking.</summary>
public static class ArenaEndpoints
{
    /// <summary>The name of the day's count of matches.</summary>
    public const string Fights = "pvpFights";

    /// <summary>
    /// Paid resets and advert resets are counted apart, since each kind has its own daily limit.
    /// </summary>
    const string StoneResets = "pvpCountReset";
    const string AdvertResets = "pvpCountResetByAd";
    const int LongestPage = 100;

    [WorldEntry]
    static void AddToEntry(Player player, Reply reply)
    {
        var rules = ArenaRules.Of(player.Content);
        reply.With(new { pvpCooldownTime = rules.CooldownSeconds, maxPvpCount = rules.FightsPerDay })
            .With(Defences(player))
            .Within("player", new { pvpCount = FightsLeft(player) });
    }

    [Endpoint("pvp_init", Repeat.Rerun)]
    static Reply Open(Call call)
    {
        ArenaLadder.Of(call.Player).Admit(call.Player);
        return Reply.Of(Defences(call.Player));
    }

    [Endpoint("pvp_get_opponent_list", Repeat.Rerun)]
    static Reply Propose(Call call)
    {
        var (player, ladder, standing) = Arrive(call);
        ladder.Admit(player);
        // Kept for Enter to check against; a new list replaces the old one, so an opponent who was
        // only on the earlier list is refused.
        standing.Offered = ladder.Propose(player, call.Realm.Dice);
        return OwnRanks(player, ladder).With(new
        {
            pvpCount = FightsLeft(player),
            pvpCooldownTS = standing.LastFight,
            opponentArray = standing.Offered.Select(uid => AsRanked(call.Realm.Player(uid), ladder)),
        });
    }

    [Endpoint("pvp_set_party", Repeat.Rerun)]
    static Reply SetDefence(Call call)
    {
        Arrive(call).Standing.Defence = Party.SettingOut(call);
        return Reply.Done;
    }

    [Endpoint("pvp_count_reset", Repeat.Replay)]
    static Reply ResetFights(Call call)
    {
        var (player, today) = (call.Player, call.Player.DailyCounts);
        // Checked before a reset is counted or paid for, so that none is wasted while fights
        // remain.
        Refusal.If(FightsLeft(player) > 0, "You still have fights left.");
        if (call.Flag("byAd"))
        {
            today.Use(AdvertResets, call.Content.Parameters.MaxPvpCountResetByAd, "There are no more adverts today.");
        }
        else
        {
            var resets = today.Use(StoneResets, player.Vip.PvpCountReset, "You cannot buy more fights today.");
            // The price depends on the day's count of paid resets, so adverts do not make the next
            // one dearer.
            player.SpendStones(call.Content.Table<PriceSteps>("QZ_PVPCountReset").After(resets));
        }

        // Clearing the count gives back the full day's fights. The two reset counts stay, so the
        // limits and the rising steps of the price hold for the rest of the day.
        today.Remove(Fights);
        return Reply.Of(player.StoneCounts()).With(new
        {
            pvpCount = FightsLeft(player),
            pvpCountResetCount = today[StoneResets],
            pvpCountResetByAdCount = today[AdvertResets],
        });
    }

    [Endpoint("pvp_get_rank", Repeat.Rerun)]
    static Reply Rank(Call call)
    {
        var target = call.Realm.Player(call.Int("targetUID"));
        var rank = Arrive(call).ArenaLadder.RankOf(target.Uid);
        // An invented player has no best rank of its own to show, so its present rank stands for
        // both.
        var best = target.IsInvented ? rank : target.State<ArenaStanding>().BestRank;
        return Reply.Of(new { pvpRank = rank, pvpHighestRank = best });
    }

    /// <summary>A page of the ranking from any place on the ladder, however deep; one that starts past its foot is empty.</summary>
    [Endpoint("pvp_get_rank_list", Repeat.Rerun)]
    static Reply RankPage(Call call)
    {
        var (player, ladder, _) = Arrive(call);
        var (start, length) = (call.Count("start", least: 0, most: int.MaxValue), call.Count("length", most: LongestPage));
        // The client counts from 0 and the ladder from 1: start 0 with length 100 asks for ranks 1
        // to 100. The sums are made as long, because a start near int.MaxValue would overflow an
        // int.
        var page = ladder.Between(start + 1L, start + (long)length);
        return OwnRanks(player, ladder).With(new { rankList = page.Select(uid => AsRanked(call.Realm.Player(uid), ladder)) });
    }

    [Endpoint("enter_pvp", Repeat.Replay)]
    static Reply Enter(Call call)
    {
        var (player, _, standing) = Arrive(call);
        var (rules, opponent) = (ArenaRules.Of(call.Content), call.Realm.Player(call.Int("opponentUID")));
        Refusal.Unless(standing.Offered.Contains(opponent.Uid), "That opponent is not on offer.");
        // With a last fight at 1000 and a cooldown of 300 seconds, entry is refused up to 1299 and
        // allowed from 1300.
        Refusal.If(call.Realm.Now < standing.LastFight + rules.CooldownSeconds, "Your keepers are still catching their breath.");
        // Comes after the other checks, so a refused opponent or a running cooldown costs no
        // fight. The fight is spent on entry, whatever the outcome.
        player.DailyCounts.Use(Fights, rules.FightsPerDay, "You have no fights left today.");
        // The cooldown runs from entry, so a match that is never finished still holds the player
        // back; finishing one starts it again.
        standing.LastFight = call.Realm.Now;

        var battle = new ArenaBattle { Id = ArenaBattle.BattleId, Party = Party.SettingOut(call), OpponentUid = opponent.Uid };
        return battle.Begin(player, BattlePlan.Against(opponent.Members(ArenaStanding.DefenceOf(opponent))))
            .With(new { pvpType = ArenaRules.MatchType, enemyGuildBuff = opponent.GuildBuff() });
    }

    /// <summary>
    /// Shared start of the requests that name a kind of match: any other kind is refused before
    /// state is read or changed. It does not admit the player to the ladder.
    /// </summary>
    static (Player Player, ArenaLadder ArenaLadder, ArenaStanding Standing) Arrive(Call call)
    {
        Refusal.Unless(call.Int("pvpType") == ArenaRules.MatchType, "That kind of match is not held here.");
        return (call.Player, ArenaLadder.Of(call.Player), call.Player.State<ArenaStanding>());
    }

    /// <summary>
    /// Worked out from the day's count instead of stored: 5 fights a day with 3 used leaves 2.
    /// </summary>
    static int FightsLeft(Player player) => ArenaRules.Of(player.Content).FightsPerDay - player.DailyCounts[Fights];

    static object Defences(Player player) =>
        new { pvpParty = new Dictionary<int, Party> { [ArenaRules.MatchType] = ArenaStanding.DefenceOf(player) } };

    static Reply OwnRanks(Player player, ArenaLadder ladder) =>
        Reply.Of(new { selfPvpRank = ladder.RankOf(player.Uid), selfPvpHighestRank = player.State<ArenaStanding>().BestRank });

    /// <summary>
    /// The power shown is that of the defence team, which is the one a challenger meets.
    /// </summary>
    static object AsRanked(Player player, ArenaLadder ladder) => new
    {
        playerUID = player.Uid,
        player.Name,
        player.Icon,
        playerLevel = player.Level,
        pvpRank = ladder.RankOf(player.Uid),
        pvpPower = player.PowerOf(ArenaStanding.DefenceOf(player)),
    };
}
