namespace Lanternfall.Game.Net.Replies;

/// <summary>The recurring reply keys for the player's guild. A record of the wrong kind makes the reply unreadable.</summary>
static class GuildKeys
{
    /// <summary>Changes only the values that the object holds.</summary>
    public static ReplyKey Guild => new("guild", value => State.guildInfo.ParseJSONObject(value.RequireObject()));

    /// <summary>The guild record, which also says whether the player still belongs to it.</summary>
    public static ReplyKey GuildLeft => new("guild", value =>
    {
        Guild.Read(value);
        State.playerData.guildUID = State.guildInfo.guildUID;
    });

    public static ReplyKey MemberCount => new("memberCount", value => State.guildInfo.memberCount = value.Int);

    public static ReplyKey Wealth => new("wealth", value => State.guildInfo.wealth = value.Int);

    /// <summary>The player's own member record.</summary>
    public static ReplyKey Member => new("guildMember", value => State.guildMember.ParseJSONObject(value.RequireObject()));

    public static ReplyKey GuildTraining => Training("guildTraining", State.guildTraining);

    public static ReplyKey MemberTraining => Training("memberTraining", State.memberTraining);

    static KX_GlobalData State => KX_GlobalData.Instance;

    public static ReplyKey GuildList(List<QZ_GuildInfo> into) =>
        new("list", value => into.Refill(value.Objects.Select(Records.Guild)));

    static ReplyKey Training(string name, QZ_GuildTraining levels) =>
        new(name, value => levels.ParseJSONObject(value.RequireObject()));
}
