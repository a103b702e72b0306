/*
 * Resets the state's guild record before the keys are read; unless the reply's guild value is an
 * object, the record stays reset.
 */
namespace Lanternfall.Game.Net.Guilds;

/// <summary>Fetches any guild into the state's guild record.</summary>
public sealed class QZ_ClientGuildInfoGet() : KX_Client("/qz_guild_info_get.php", needDecode: true, Redraw.GuildPanel)
{
    protected override ReplyKey[] Keys => [GuildKeys.Guild.OnlyWhen(value => value.IsObject)];

    public void Execute(int guildUID) => Post(body => body.AddField("guildUID", guildUID));

    protected override void BeforeKeys(JsonObject reply) => State.guildInfo.Reset();
}
