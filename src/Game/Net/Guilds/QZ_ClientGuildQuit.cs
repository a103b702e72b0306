/*
 * Posts no fields and leaves the reply to the GuildLeft key, as QZ_ClientGuildDestroy does.
 */
namespace Lanternfall.Game.Net.Guilds;

/// <summary>Leaves the guild.</summary>
public sealed class QZ_ClientGuildQuit() : KX_Client("/qz_guild_quit.php", needDecode: true)
{
    protected override ReplyKey[] Keys => [GuildKeys.GuildLeft];

    public void Execute() => Post();
}
