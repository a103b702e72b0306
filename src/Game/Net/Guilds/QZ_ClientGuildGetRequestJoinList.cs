/*
 * Parses the reply's join requests into a list that this object holds, so a caller reads them here
 * and not in State.
 */
namespace Lanternfall.Game.Net.Guilds;

/// <summary>Lists the players who ask to join the player's guild.</summary>
public sealed class QZ_ClientGuildGetRequestJoinList() : KX_Client("/qz_guild_get_request_join_list.php", needDecode: true)
{
    public List<QZ_GuildRequest> guildRequestList { get; } = [];

    protected override ReplyKey[] Keys => [new("requestList", ReadRequests)];

    public void Execute() => Post();

    /// <summary>
    /// Refills the list, where appending would mix two replies.
    /// </summary>
    void ReadRequests(JsonValue requests) =>
        guildRequestList.Refill(requests.Records<QZ_GuildRequest>((request, json) => request.ParseJSONObject(json)));
}
