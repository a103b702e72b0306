/*
 * Posts the member's player uid and reads only the MemberCount key; the state's member list is not
 * edited here.
 */
namespace Lanternfall.Game.Net.Guilds;

/// <summary>Expels a member.</summary>
public sealed class QZ_ClientGuildKickMember() : KX_Client("/qz_guild_kick_member.php", needDecode: true, Redraw.GuildPanel)
{
    protected override ReplyKey[] Keys => [GuildKeys.MemberCount];

    public void Execute(int targetPlayerUID) => Post(body => body.AddField("targetPlayerUID", targetPlayerUID));
}
