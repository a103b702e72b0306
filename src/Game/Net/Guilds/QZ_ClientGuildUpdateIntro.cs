namespace Lanternfall.Game.Net.Guilds;

/// <summary>Changes the text that introduces the guild to outsiders.</summary>
public sealed class QZ_ClientGuildUpdateIntro() : KX_Client("/qz_guild_update_intro.php", needDecode: true)
{
    protected override ReplyKey[] Keys => [GuildKeys.Guild];

    public void Execute(string text) => Post(body => body.AddField("text", text));
}
