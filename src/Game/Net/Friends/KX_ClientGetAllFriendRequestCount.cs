/*
 * Keeps the count in this object, where it reads 0 until a reply brings one. Execute posts first
 * and then logs the url.
 */
namespace Lanternfall.Game.Net.Friends;

/// <summary>Counts the players who ask to be friends.</summary>
public sealed class KX_ClientGetAllFriendRequestCount() : KX_Client("/qz_get_all_friend_request_count.php")
{
    public int requestCount { get; private set; }

    protected override ReplyKey[] Keys => [new("requestCount", value => requestCount = value.Int)];

    public void Execute()
    {
        Post();
        KX_Log.Warning("KX_ClientGetAllFriendRequestCount: URL: " + url);
    }
}
