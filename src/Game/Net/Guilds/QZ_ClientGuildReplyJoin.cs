namespace Lanternfall.Game.Net.Guilds;

/// <summary>Accepts or refuses a player who asks to join.</summary>
public sealed class QZ_ClientGuildReplyJoin() : KX_Client("/qz_guild_reply_join.php", needDecode: true, Redraw.GuildPanel)
{
    protected override ReplyKey[] Keys => [GuildKeys.MemberCount];

    public void Execute(int targetPlayerUID, bool accept) =>
        Post(body => body.AddField("targetPlayerUID", targetPlayerUID).AddField("accept", accept));
}
