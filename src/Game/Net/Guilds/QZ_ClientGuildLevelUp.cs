/*
 * Posts the building number, reads the guild back through the shared Guild key and asks for
 * Redraw.Both.
 */
namespace Lanternfall.Game.Net.Guilds;

/// <summary>Upgrades one of the guild's facilities.</summary>
public sealed class QZ_ClientGuildLevelUp() : KX_Client("/qz_guild_level_up.php", needDecode: true, Redraw.Both)
{
    protected override ReplyKey[] Keys => [GuildKeys.Guild];

    public void Execute(int building) => Post(body => body.AddField("building", building));
}
