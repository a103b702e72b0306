namespace Lanternfall.Game.Net.Friends;

/// <summary>Asks another player to be friends.</summary>
public sealed class KX_ClientRequestFriend() : KX_Client("/qz_request_friend.php")
{
    public void Execute(int targetUID) => Post(body => body.AddDigits("targetUID", targetUID));
}
