/*
 * Refills the state's friend list with one record for each object under the reply's friend key.
 */
namespace Lanternfall.Game.Net.Friends;

/// <summary>Fetches the player's friends.</summary>
public sealed class KX_ClientGetAllFriend() : KX_Client("/qz_get_all_friend.php")
{
    protected override ReplyKey[] Keys => [new("friend", value => State.friendData.Refill(value.Objects.Select(Records.Friend)))];

    public void Execute() => Post();
}
