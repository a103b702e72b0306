namespace Lanternfall.Game.Net.Guilds;

/// <summary>Withdraws the player's request to join a guild.</summary>
public sealed class QZ_ClientGuildCancelJoin() : KX_Client("/qz_guild_cancel_join.php", needDecode: true)
{
    public void Execute(int guildUID) => Post(body => body.AddField("guildUID", guildUID));
}
