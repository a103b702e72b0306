namespace Lanternfall.Game.Net.Guilds;

/// <summary>Fetches the player's guild, member record and training. A reply without a guild means the player has none.</summary>
public sealed class QZ_ClientGuildInfoGetSelf() : KX_Client("/qz_guild_info_get_self.php", needDecode: true, Redraw.GuildPanel)
{
    protected override ReplyKey[] Keys =>
    [
        GuildKeys.Guild.OnlyWhen(value => value.IsObject),
        GuildKeys.GuildTraining,
        GuildKeys.Member,
        // Here the member's training levels stand among the keys of the member record.
        GuildKeys.MemberTraining with { Name = GuildKeys.Member.Name },
    ];

    public void Execute() => Post();

    protected override void BeforeKeys(JsonObject reply) => State.guildInfo.Reset();

    protected override void AfterKeys(JsonObject reply) => Player.guildUID = State.guildInfo.guildUID;
}
