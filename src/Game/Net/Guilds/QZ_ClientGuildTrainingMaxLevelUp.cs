namespace Lanternfall.Game.Net.Guilds;

/// <summary>Spends the guild's wealth to raise its training cap for one stat.</summary>
public sealed class QZ_ClientGuildTrainingMaxLevelUp()
    : KX_Client("/qz_guild_training_max_level_up.php", needDecode: true, Redraw.Both)
{
    protected override ReplyKey[] Keys => [GuildKeys.GuildTraining, GuildKeys.Wealth];

    public void Execute(int stat) => Post(body => body.AddField("stat", stat));
}
