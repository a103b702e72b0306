/*
 * Posts an icon number and writes only the icon that the reply names into the state's guild
 * record.
 */
namespace Lanternfall.Game.Net.Guilds;

/// <summary>Changes the guild's icon.</summary>
public sealed class QZ_ClientGuildSetIcon() : KX_Client("/qz_guild_set_icon.php", needDecode: true)
{
    protected override ReplyKey[] Keys => [new("icon", value => State.guildInfo.icon = value.Int)];

    public void Execute(int icon) => Post(body => body.AddField("icon", icon));
}
