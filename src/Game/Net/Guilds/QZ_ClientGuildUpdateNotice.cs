namespace Lanternfall.Game.Net.Guilds;

/// <summary>Changes the notice for the guild's members.</summary>
public sealed class QZ_ClientGuildUpdateNotice() : KX_Client("/qz_guild_update_notice.php", needDecode: true)
{
    protected override ReplyKey[] Keys => [GuildKeys.Guild];

    public void Execute(string notice) => Post(body => body.AddField("notice", notice));
}
