/*
 * Posts the uid of the wanted guild and reads the reply through the shared Guild key.
 */
namespace Lanternfall.Game.Net.Guilds;

/// <summary>Asks to join a guild.</summary>
public sealed class QZ_ClientGuildRequestJoin() : KX_Client("/qz_guild_request_join.php", needDecode: true)
{
    protected override ReplyKey[] Keys => [GuildKeys.Guild];

    public void Execute(int guildUID) => Post(body => body.AddField("guildUID", guildUID));
}
