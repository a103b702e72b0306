namespace Lanternfall.LocalServer.Exploring;

/// <summary>Sending teams to the stations and calling them home.</summary>
static class ExploreEndpoints
{
    const string Explorations = "explorations";

    [WorldEntry]
    static void AddToEntry(Player player, Reply reply) =>
        reply.With(Teams(player)).Within("player", new { exploreCount = player.DailyCounts[Explorations] });

    [Endpoint("explore_list_get", Repeat.Rerun)]
    static Reply List(Call call) => Teams(call.Player);

    [Endpoint("explore_start", Repeat.Replay)]
    static Reply Start(Call call)
    {
        var (player, log) = (call.Player, call.Player.State<ExploringLog>());
        var team = Exploration.Begin(call.Realm, call.Int("map"), call.Int("timeType"), Party.SettingOut(call));
        Refusal.Unless(team.Map is Station.Mine or Station.Terraces, "There is no such station.");
        Refusal.If(log.CharactersAway().Intersect(team.Party.Slots).Any(), "One of these keepers is already away.");
        player.DailyCounts.Use(Explorations, player.Vip.ExploreLimit, "You cannot send another team today.");

        log.Teams.Add(team);
        return Teams(player);
    }

    /// <summary>The clock decides what the team brings, whichever of its two buttons the player pressed.</summary>
    [Endpoint("explore_complete", Repeat.Replay)]
    static Reply Complete(Call call)
    {
        var (player, content, id) = (call.Player, call.Content, call.Int("exploreID"));
        var teams = player.State<ExploringLog>().Teams;
        var team = teams.Find(each => each.Id == id) ?? throw new Refusal("That team is home already.");
        Raid.CatchUp(player);
        teams.Remove(team);

        var amount = Math.Max(0, team.YieldAt(call.Realm.Now, content) - (team.Snatched ? team.Stake(content) : 0));
        var stones = call.Realm.Now >= team.EndTime ? ExploringRules.Of(content).TripOf(team.TimeType).Stones : 0;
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
