namespace Lanternfall.Game.Net.Guilds;

/// <summary>Fetches the members of the player's guild.</summary>
public sealed class QZ_ClientGuildGetMemberList() : KX_Client("/qz_guild_get_member_list.php", needDecode: true)
{
    protected override ReplyKey[] Keys =>
        [ReplyKey.IfArray("memberList", members => State.guildMemberList.ReplaceWith(members.Objects.Select(ReadMember)))];

    public void Execute() => Post();

    static QZ_GuildMember ReadMember(JsonObject json) => Records.Filled(new QZ_GuildMember(), member => member.ParseJSONObject(json));
}
