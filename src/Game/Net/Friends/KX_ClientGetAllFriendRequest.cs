/*
 * Collects the reply's requests in a list of its own and leaves State alone. Execute posts first
 * and then logs the url as a warning.
 */
namespace Lanternfall.Game.Net.Friends;

/// <summary>Lists the players who ask to be friends.</summary>
public sealed class KX_ClientGetAllFriendRequest() : KX_Client("/qz_get_all_friend_request.php")
{
    public List<KX_FriendData> requestList { get; } = [];

    protected override ReplyKey[] Keys => [ReplyKey.EachObject("request", json => requestList.Add(Records.Friend(json)))];

    public void Execute()
    {
        Post();
        KX_Log.Warning("KX_ClientGetAllFriendRequest: URL: " + url);
    }
}
