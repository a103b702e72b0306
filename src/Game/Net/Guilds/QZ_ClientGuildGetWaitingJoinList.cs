namespace Lanternfall.Game.Net.Guilds;

/// <summary>Lists the guilds that the player has asked to join.</summary>
public sealed class QZ_ClientGuildGetWaitingJoinList() : KX_Client("/qz_guild_get_waiting_join_list.php", needDecode: true)
{
    public List<QZ_GuildInfo> guildWaitingList { get; } = [];

    protected override ReplyKey[] Keys => [GuildKeys.GuildList(guildWaitingList)];

    public void Execute() => Post();
}
