/*
 * Starts, lists and ends a player's trips to the stations, which are kept as Exploration objects
 * in the player's ExploringLog. Start adds a trip there; Complete takes it out and pays its yield,
 * less the stake if a raid has succeeded. A trip past its end time stays in the log, earning no
 * more, until the client calls Complete. Teams builds the state that each reply carries.
 */
namespace Lanternfall.LocalServer.Exploring;

/// <summary>Sending teams to the stations and calling them home.</summary>
static class ExploreEndpoints
{
    const string Explorations = "explorations";

    /// <summary>The "type" of a player who gives up the rest of the trip.</summary>
    const int EarlyEnd = 0;

    [WorldEntry]
    static void AddToEntry(Player player, Reply reply) =>
        reply.With(Teams(player)).Within("player", new { exploreCount = player.DailyCounts[Explorations] });

    [Endpoint("explore_list_get", Repeat.Rerun)]
    static Reply List(Call call) => Teams(call.Player);

    [Endpoint("explore_start", Repeat.Replay)]
    static Reply Start(Call call)
    {
        var (player, log) = (call.Player, call.Player.State<ExploringLog>());
        player.RequireFeature(Features.Exploring);
        var team = Exploration.Begin(call.Realm, call.Int("map"), call.Int("timeType"), Party.SettingOut(call));
        Refusal.Unless(team.Map is Station.Mine or Station.Terraces, "There is no such station.");
        // CharactersAway leaves out uid 0, so empty slots in two teams do not count as the same
        // keeper.
        Refusal.If(log.CharactersAway().Intersect(team.Party.Slots).Any(), "One of these keepers is already away.");
        // Comes after the other checks, so that a team they refuse is not counted against the day.
        player.DailyCounts.Use(Explorations, player.Vip.ExploreLimit, "You cannot send another team today.");

        log.Teams.Add(team);
        return Teams(player);
    }

    /// <summary>A client whose countdown runs ahead is refused, since its player would lose the last hour unawares.</summary>
    [Endpoint("explore_complete", Repeat.Replay)]
    static Reply Complete(Call call)
    {
        var (player, content, id) = (call.Player, call.Content, call.Int("exploreID"));
        var teams = player.State<ExploringLog>().Teams;
        var team = teams.Find(each => each.Id == id) ?? throw new Refusal("That team is home already.");
        var isBack = call.Realm.Now >= team.EndTime;
        Refusal.Unless(isBack || call.Int("type") == EarlyEnd, "The team is just round the corner. Try again in a moment.");
        // Must run before the team leaves the log, since CatchUp walks the logged teams: a raid
        // that fell due at halfway may set Snatched, which the amount below depends on.
        Raid.CatchUp(player);
        teams.Remove(team);

        // Only whole hours pay, but the stake is a share of the full trip. At 100 an hour for 8
        // hours and 30 percent, the stake is 240: a raided team called home after 2 hours has
        // earned 200 and gets 0, not -40.
        var amount = Math.Max(0, team.YieldAt(call.Realm.Now, content) - (team.Snatched ? team.Stake(content) : 0));
        var stones = isBack ? ExploringRules.Of(content).TripOf(team.TimeType).Stones : 0;
        player.Receive(Station.At(content, team.Map).GiftOf(amount) with { Stones = stones });

        var item = player.UpdatedItemArray.FirstOrDefault();
        return Teams(player).With(new
        {
            newMoney = player.Money,
            newFreeMagicStone = player.FreeStones,
            magicStoneAdded = stones,
            newItemID = item?.Id,
            newItemCount = item?.Count,
        });
    }

    static Reply Teams(Player player)
    {
        var log = player.State<ExploringLog>();
        return Reply.Of(new
        {
            explore = log.Teams.Select(team => team.AsTeamOf(player)),
            exploreCount = player.DailyCounts[Explorations],
            exploreCharUIDList = log.CharactersAway(),
        });
    }
}
