namespace Lanternfall.Game.Net.Guilds;

/// <summary>Buys a timed blessing for the whole guild.</summary>
public sealed class QZ_ClientGuildBlessing() : KX_Client("/qz_guild_blessing.php", needDecode: true, Redraw.GuildPanel)
{
    protected override ReplyKey[] Keys => [GuildKeys.Guild];

    public void Execute(int type) => Post(body => body.AddField("type", type));
}
