/*
 * Refills the state's member list with the records parsed from the reply.
 */
namespace Lanternfall.Game.Net.Guilds;

/// <summary>Fetches the members of the player's guild.</summary>
public sealed class QZ_ClientGuildGetMemberList() : KX_Client("/qz_guild_get_member_list.php", needDecode: true)
{
    protected override ReplyKey[] Keys => [ReplyKey.IfArray("memberList", ReadMembers)];

    public void Execute() => Post();

    /// <summary>
    /// Takes an array only, so a memberList of another kind does not reach the Refill.
    /// </summary>
    static void ReadMembers(JsonArray members) =>
        State.guildMemberList.Refill(members.Records<QZ_GuildMember>((member, json) => member.ParseJSONObject(json)));
}
