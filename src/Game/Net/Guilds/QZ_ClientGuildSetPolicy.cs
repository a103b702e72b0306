/*
 * Posts the policy number and reads the result through the shared Guild key, not a key of its own.
 */
namespace Lanternfall.Game.Net.Guilds;

/// <summary>Changes the guild's policy.</summary>
public sealed class QZ_ClientGuildSetPolicy() : KX_Client("/qz_guild_set_policy.php", needDecode: true)
{
    protected override ReplyKey[] Keys => [GuildKeys.Guild];

    public void Execute(int policy) => Post(body => body.AddField("policy", policy));
}
