namespace Lanternfall.Game.Net.Guilds;

/// <summary>Fetches the guild's training caps and the player's own training levels.</summary>
public sealed class QZ_ClientGuildGetTrainingData() : KX_Client("/qz_guild_get_training_data.php", needDecode: true)
{
    protected override ReplyKey[] Keys => [GuildKeys.GuildTraining, GuildKeys.MemberTraining];

    public void Execute() => Post();
}
