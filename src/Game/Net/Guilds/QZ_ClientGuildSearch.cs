/*
 * Posts all four criteria with each search and gathers the guilds found in this object's own list,
 * through the GuildList key that QZ_ClientGuildGetWaitingJoinList also uses.
 */
namespace Lanternfall.Game.Net.Guilds;

/// <summary>Looks for guilds.</summary>
public sealed class QZ_ClientGuildSearch() : KX_Client("/qz_guild_search.php", needDecode: true)
{
    public List<QZ_GuildInfo> guildList { get; } = [];

    protected override ReplyKey[] Keys => [GuildKeys.GuildList(guildList)];

    public void Execute(int guildUID, string name, int policy, int minPlayerLevel) => Post(body => body
        .AddField("guildUID", guildUID)
        .AddField("name", name)
        .AddField("policy", policy)
        .AddField("minPlayerLevel", minPlayerLevel));
}
