namespace Lanternfall.Game.Net.Guilds;

/// <summary>Pays money to train one of the player's stats.</summary>
public sealed class QZ_ClientGuildTrainingMemberLevelUp()
    : KX_Client("/qz_guild_training_member_level_up.php", needDecode: true, Redraw.Both)
{
    protected override ReplyKey[] Keys => [GuildKeys.MemberTraining, PlayerKeys.Money];

    public void Execute(int stat) => Post(body => body.AddField("stat", stat));
}
