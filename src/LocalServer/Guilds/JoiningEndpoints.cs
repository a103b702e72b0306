/*
 * Lets players look at, found, search for, ask to join, quit and dissolve guilds. Handlers refuse
 * what the rules forbid and leave the changes of membership to Guildhall. Founding and asking go
 * through Seeker first, so both need the guild feature and a player without a guild. An asking
 * only waits in the records; an invented president answers it when the player next enters the
 * world or looks at their own guild.
 */
namespace Lanternfall.LocalServer.Guilds;

/// <summary>The ways into a guild and out of it.</summary>
static class JoiningEndpoints
{
    /// <summary>
    /// Limits the search itself and also what Listed sends, so a longer list of waiting requests is
    /// cut as well.
    /// </summary>
    const int MostResults = 20;

    /// <summary>
    /// The client keeps what a guild object leaves out, and its quest screens show the blessings of the record it holds,
    /// so the way out of a guild puts them out too.
    /// </summary>
    static Reply NoGuild => Reply.Of(new { guild = new { guildUID = 0, statsUpTS = 0, moneyDropUpTS = 0, expUpTS = 0 } });

    [Endpoint("guild_info_get_self", Repeat.Rerun)]
    static Reply Own(Call call)
    {
        var player = call.Player;
        // This comes before the guild is read, so a player whom this call takes in already gets
        // the new guild in the reply.
        InventedGuildLife.AnswerApplication(player);
        if (player.Guild() is not { } guild) return Reply.Done;

        InventedGuildLife.DoRounds(guild, call.Realm);
        return guild.ReplyTo(player).With(new { guildMember = player.AsMemberOf(guild), guildTraining = guild.Caps() });
    }

    [Endpoint("guild_info_get", Repeat.Rerun)]
    static Reply Any(Call call) => call.Player.FindGuild(call.Int("guildUID")).ReplyTo(call.Player);

    [Endpoint("guild_create", Repeat.Replay)]
    static Reply Create(Call call)
    {
        var player = Seeker(call);
        player.SpendMoney(call.Realm.GuildTables().Setting.FoundingPrice);
        var guild = player.FoundGuild(call.Text("name"));
        return guild.ReplyTo(player).With(new { guildUID = guild.Id, player.Money }).With(player.StoneCounts());
    }

    /// <summary>A filter of 0, or an empty name, lets every guild through.</summary>
    [Endpoint("guild_search", Repeat.Rerun)]
    static Reply Search(Call call)
    {
        // Without this, a search in a new realm would run before the invented guilds are in the
        // records.
        Guildhall.FoundInventedGuilds(call.Realm);
        return Listed(call.Player, GuildRanking.Search(
            call.Player, call.Int("guildUID"), call.Text("name"), call.Int("policy"), call.Int("minPlayerLevel"), MostResults));
    }

    [Endpoint("guild_request_join", Repeat.Rerun)]
    static Reply Apply(Call call)
    {
        var player = Seeker(call);
        var guild = player.FindGuild(call.Int("guildUID"));
        Refusal.If(player.Level < guild.MinPlayerLevel, $"This guild asks for level {guild.MinPlayerLevel}.");
        // Join checks the room again, because the guild may fill up while the request waits.
        Refusal.Unless(guild.HasRoom(call.Realm), "This guild is full.");
        player.Ask(guild);
        return Reply.Done;
    }

    [Endpoint("guild_get_waiting_join_list", Repeat.Rerun)]
    static Reply Waiting(Call call) => Listed(call.Player, call.Player.AskedGuilds());

    [Endpoint("guild_cancel_join", Repeat.Rerun)]
    static Reply Withdraw(Call call)
    {
        call.Player.StopAsking(call.Player.FindGuild(call.Int("guildUID")));
        return Reply.Done;
    }

    [Endpoint("guild_quit", Repeat.Replay)]
    static Reply Quit(Call call)
    {
        var guild = Guild.Of(call);
        Refusal.If(guild.PresidentUid == call.Player.Uid, "Name another president before you leave.");
        call.Player.Leave(guild);
        return NoGuild;
    }

    [Endpoint("guild_destroy", Repeat.Replay)]
    static Reply Dissolve(Call call)
    {
        var guild = Guild.Of(call, GuildPosition.President);
        // The keys are copied because Leave removes each from Members during the loop. The members
        // leave before the record goes, so none keeps the id of a removed guild.
        foreach (var uid in guild.Members.Keys.ToList()) call.Realm.Player(uid).Leave(guild);
        call.Realm.Records.Remove<Guild>(guild.Id);
        return NoGuild;
    }

    [WorldEntry]
    static void Announce(Player player, Reply reply)
    {
        // The answer comes first, so that a player accepted now enters with the new guild's id. It
        // is 0 without a guild.
        InventedGuildLife.AnswerApplication(player);
        reply.Within("player", new { guildUID = player.State<GuildStanding>().GuildId });
    }

    static Player Seeker(Call call)
    {
        call.Player.RequireFeature(Features.Guilds);
        Refusal.Unless(call.Player.Guild() is null, "You are already in a guild.");
        return call.Player;
    }

    static Reply Listed(Player viewer, IReadOnlyList<Guild> guilds) =>
        Reply.Of(new { list = guilds.AsSeenBy(viewer).Take(MostResults) });
}
