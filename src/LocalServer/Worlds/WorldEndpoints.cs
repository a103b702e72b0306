namespace Lanternfall.LocalServer.Worlds;

/// <summary>The world list, and the entry that hands a client its whole state.</summary>
static class WorldEndpoints
{
    static readonly IReadOnlyList<(WorldEntryAttribute Mark, Action<Player, Reply> Method)> Hooks =
        Marked.Methods<WorldEntryAttribute, Action<Player, Reply>>();

    [Endpoint("world_list_get", Repeat.Rerun, Access.Account)]
    static Reply List(Call call) => Reply.Of(new
    {
        worldList = World.All(call.Content).Select(world => new
        {
            ID = world.Id,
            world.Name,
            world.Busy,
            world.BlockNewPlayer,
            world.BlockEnter,
            serverAddress = world.OwnAddress ? $"{call.ServerAddress}/worlds/{world.Id}" : "",
        }),
        havePlayer = call.Account.Players.Keys,
    });

    /// <summary>Goes by the world alone: the client's player id may still be that of another world or account.</summary>
    [Endpoint("world_enter", Repeat.Rerun, Access.Account)]
    static Reply Enter(Call call)
    {
        Refusal.Unless(call.Account.Players.TryGetValue(World.Chosen(call).Id, out var uid), "You have no player in this world.");
        var player = call.Realm.Player(uid);
        player.LastSeen = call.Realm.Now;

        // This client will retry nothing that it sent before now, and a new run of it may draw the same sequence numbers.
        RecentReplies.Of(call).ForgetSender(call);

        var dailyFirstLogin = LoginCalendar.Stamp(player);
        var reply = Reply.Of(call.Content.ServerFile<JsonObject>("world-entry"))
            .With(StateOf(player))
            .With(new { dailyFirstLogin, bindingCode = BindingCode.Unused(call.Realm, call.Account)?.Code ?? "" });
        foreach (var hook in Hooks) hook.Method(player, reply);
        return reply;
    }

    static object StateOf(Player player) => new
    {
        serverTS = player.Realm.Now,
        serverTZOffset = 0,
        staminaRecoverTime = player.Stamina.SecondsPerPoint,
        skillPointRecoverTime = player.SkillPoints.SecondsPerPoint,
        snatchEnergyRecoverTime = player.SnatchEnergy.SecondsPerPoint,
        player = player.AsProfile(),
        charDataTS = player.Realm.Now,
        dailyCount = player.DailyCounts,
        charGain = player.Characters.Select(character => character.Id),
        charSkin = player.Skins,

        // The client makes its list of parties when it reads the limit, so that comes first.
        partyTeamLimit = Player.PartyLimit,
        party = player.Parties,
        player.QuestParty,
        item = player.Items.Where(item => item.Value > 0).OrderBy(item => item.Key).ToDictionary(),
    };
}
