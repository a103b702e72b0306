/*
 * Posts a friend's uid, and removes from State the uid that the reply names, not the one sent.
 */
namespace Lanternfall.Game.Net.Friends;

/// <summary>Ends a friendship.</summary>
public sealed class KX_ClientDeleteFriend() : KX_Client("/qz_delete_friend.php")
{
    protected override ReplyKey[] Keys => [new("deletedUID", value => State.DeleteFriend(value.Int))];

    public void Execute(int friendUID) => Post(body => body.AddDigits("friendUID", friendUID));
}
