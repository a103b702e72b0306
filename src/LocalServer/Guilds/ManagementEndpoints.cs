/*
 * Shows members their guild's list, log and message board, and lets its president answer
 * applicants, appoint, expel and change settings. Handlers that list applicants or alter members
 * or settings ask Guild.Of for the guild with the president's position; the others ask without
 * one. Most of the setters pass a small action to Change, which applies it and answers with the
 * guild. Appoint and Expel find their target through OtherMember.
 */
namespace Lanternfall.LocalServer.Guilds;

/// <summary>A guild's members, its settings and its log.</summary>
static class ManagementEndpoints
{
    const int LastPolicy = 5;
    const int HighestJoiningLevel = 199;
    /// <summary>
    /// Lines applies this to the introduction as well as to the notice.
    /// </summary>
    const int LongestNotice = 150;
    const int LongestMessage = 100;

    [Endpoint("guild_get_member_list", Repeat.Rerun)]
    static Reply Members(Call call)
    {
        var guild = Guild.Of(call);
        // Positions sort by their number in GuildPosition, so renumbering it reorders this list.
        // Within one position the highest level comes first.
        var members = guild.Members.Keys.Select(call.Realm.Player)
            .OrderBy(member => guild.Members[member.Uid]).ThenByDescending(member => member.Level);
        return Reply.Of(new { memberList = members.Select(member => member.AsMemberOf(guild)) });
    }

    [Endpoint("guild_get_self_member_data", Repeat.Rerun)]
    static Reply OwnRecord(Call call) => Reply.Of(new { guildMember = call.Player.AsMemberOf(Guild.Of(call)) });

    /// <summary>
    /// The time sent is that of the first asking: Ask adds with TryAdd, so asking again does not
    /// move it.
    /// </summary>
    [Endpoint("guild_get_request_join_list", Repeat.Rerun)]
    static Reply Applicants(Call call) => Reply.Of(new
    {
        requestList =
            from application in Guild.Of(call, GuildPosition.President).Applicants
            let player = call.Realm.Player(application.Key)
            select new
            {
                playerUID = player.Uid,
                player.Name,
                player.Icon,
                player.Level,
                combatPower = player.PowerOf(player.QuestParty),
                time = application.Value,
            },
    });

    [Endpoint("guild_reply_join", Repeat.Replay)]
    static Reply Answer(Call call)
    {
        var guild = Guild.Of(call, GuildPosition.President);
        var applicant = call.Realm.Player(call.Int("targetPlayerUID"));
        // The request is taken off whether the answer is yes or no. Turning away a player who has
        // already withdrawn passes quietly; only an acceptance needs the request to have been
        // waiting.
        var wasWaiting = applicant.StopAsking(guild);
        if (call.Flag("accept"))
        {
            Refusal.Unless(wasWaiting, $"{applicant.QuotedName} no longer asks to join.");
            applicant.Join(guild);
            // This follows Join because an invented newcomer greets the guild as its member. For a
            // real player it does nothing.
            InventedGuildLife.SettleIn(applicant, guild);
        }

        return Reply.Of(new { memberCount = guild.Members.Count });
    }

    [Endpoint("guild_position_change", Repeat.Replay)]
    static Reply Appoint(Call call) => Change(call, guild =>
    {
        var member = OtherMember(call, guild);
        // Member is the upper bound, so it must stay the highest number in GuildPosition.
        var position = (GuildPosition)call.Count("position", most: (int)GuildPosition.Member);
        // The caller steps down to plain member as the other takes over, so the guild does not end
        // up with two presidents. OtherMember has ruled out the caller as target, so the next line
        // cannot undo this.
        if (position == GuildPosition.President) guild.Members[call.Player.Uid] = GuildPosition.Member;
        guild.Members[member.Uid] = position;
        guild.Write(call.Realm, $"{member.Name} is now " + position switch
        {
            GuildPosition.President => "the president.",
            GuildPosition.VicePresident => "a vice-president.",
            _ => "a member.",
        });
    });

    [Endpoint("guild_kick_member", Repeat.Replay)]
    static Reply Expel(Call call)
    {
        var guild = Guild.Of(call, GuildPosition.President);
        // Leave writes the log entry, which therefore reads the same as when a member quits.
        OtherMember(call, guild).Leave(guild);
        return Reply.Of(new { memberCount = guild.Members.Count });
    }

    [Endpoint("guild_set_icon", Repeat.Rerun)]
    static Reply SetIcon(Call call)
    {
        var (guild, icon) = (Guild.Of(call, GuildPosition.President), call.Int("icon"));
        // An icon is the number of a character plus IconOffset, and it must belong to a character
        // that the president has.
        Refusal.Unless(
            call.Player.Characters.Any(keeper => Character.IconOffset + keeper.Id == icon), "Choose one of your keepers.");
        guild.Icon = icon;
        return Reply.Of(new { icon });
    }

    [Endpoint("guild_set_policy", Repeat.Rerun)]
    static Reply SetPolicy(Call call) => Change(call, guild => guild.Policy = call.Count("policy", 0, LastPolicy));

    /// <summary>
    /// A level of 0 shuts nobody out, since Apply refuses only players below the minimum.
    /// </summary>
    [Endpoint("guild_set_min_player_level", Repeat.Rerun)]
    static Reply SetJoiningLevel(Call call) =>
        Change(call, guild => guild.MinPlayerLevel = call.Count("minPlayerLevel", 0, HighestJoiningLevel));

    [Endpoint("guild_update_notice", Repeat.Rerun)]
    static Reply SetNotice(Call call) => Change(call, guild => guild.Notice = Lines(call.Text("notice")));

    [Endpoint("guild_update_intro", Repeat.Rerun)]
    static Reply SetIntro(Call call) => Change(call, guild => guild.Intro = Lines(call.Text("text")));

    /// <summary>The board shows each message on one line.</summary>
    [Endpoint("guild_message_board_write", Repeat.Replay)]
    static Reply Post(Call call)
    {
        var guild = Guild.Of(call);
        var text = TypedText.Message(call.Text("text"), LongestMessage, takesLines: false, empty: "Write something first.");
        guild.Say(call.Player, text);
        // The member's own message is already on the board, so an invented member's answer comes
        // after it. A guild without invented members stays silent.
        InventedGuildLife.AnswerMessage(guild, call.Realm);
        return Reply.Done;
    }

    [Endpoint("guild_log_get", Repeat.Rerun)]
    static Reply Log(Call call)
    {
        var (guild, since) = (Guild.Of(call), call.Long("startTime"));
        return Reply.Of(new { guildUID = guild.Id, logList = guild.LogAfter(since, call.Realm.Now) });
    }

    /// <summary>
    /// The reply is made after the change and so shows the new values. When the change throws a
    /// refusal, no reply is built.
    /// </summary>
    static Reply Change(Call call, Action<Guild> change)
    {
        var guild = Guild.Of(call, GuildPosition.President);
        change(guild);
        return guild.ReplyTo(call.Player);
    }

    static Player OtherMember(Call call, Guild guild)
    {
        var uid = call.Int("targetPlayerUID");
        Refusal.Unless(uid != call.Player.Uid && guild.Members.ContainsKey(uid), "Choose another member of the guild.");
        return call.Realm.Player(uid);
    }

    /// <summary>The notice and the introduction are shown wrapped, and keep the line breaks of their president.</summary>
    static string Lines(string text) => TypedText.Message(text, LongestNotice, takesLines: true);
}
