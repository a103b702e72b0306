/*
 * Posts a member's player uid and new position, then reads the guild back; the state's member list
 * is not edited here.
 */
namespace Lanternfall.Game.Net.Guilds;

/// <summary>Gives a member another position.</summary>
public sealed class QZ_ClientGuildPositionChange()
    : KX_Client("/qz_guild_position_change.php", needDecode: true, Redraw.GuildPanel)
{
    protected override ReplyKey[] Keys => [GuildKeys.Guild];

    public void Execute(int targetPlayerUID, int position) =>
        Post(body => body.AddField("targetPlayerUID", targetPlayerUID).AddField("position", position));
}
