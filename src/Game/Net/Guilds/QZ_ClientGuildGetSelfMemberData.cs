namespace Lanternfall.Game.Net.Guilds;

/// <summary>Fetches the player's own member record.</summary>
public sealed class QZ_ClientGuildGetSelfMemberData() : KX_Client("/qz_guild_get_self_member_data.php", needDecode: true)
{
    protected override ReplyKey[] Keys => [GuildKeys.Member];

    public void Execute() => Post();
}
