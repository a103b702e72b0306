/*
 * Posts the new guild's name, then takes the guild, the player's guild uid, and the stones and
 * money from the reply.
 */
namespace Lanternfall.Game.Net.Guilds;

/// <summary>Founds a guild.</summary>
public sealed class QZ_ClientGuildCreate() : KX_Client("/qz_guild_create.php", needDecode: true, Redraw.Both)
{
    protected override ReplyKey[] Keys =>
        [GuildKeys.Guild, new("guildUID", value => Player.guildUID = value.Int), .. PlayerKeys.Stones, PlayerKeys.Money];

    public void Execute(string name) => Post(body => body.AddField("name", name));
}
