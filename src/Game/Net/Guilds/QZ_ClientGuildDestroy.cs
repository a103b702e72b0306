/*
 * Posts no fields and leaves the reply to the GuildLeft key, which QZ_ClientGuildQuit shares.
 */
namespace Lanternfall.Game.Net.Guilds;

/// <summary>Dissolves the guild.</summary>
public sealed class QZ_ClientGuildDestroy() : KX_Client("/qz_guild_destroy.php", needDecode: true)
{
    protected override ReplyKey[] Keys => [GuildKeys.GuildLeft];

    public void Execute() => Post();
}
