namespace Lanternfall.Game.Net.Guilds;

/// <summary>Changes the level that a player needs to join the guild.</summary>
public sealed class QZ_ClientGuildSetMinPlayerLevel() : KX_Client("/qz_guild_set_min_player_level.php", needDecode: true)
{
    protected override ReplyKey[] Keys => [GuildKeys.Guild];

    public void Execute(int minPlayerLevel) => Post(body => body.AddField("minPlayerLevel", minPlayerLevel));
}
