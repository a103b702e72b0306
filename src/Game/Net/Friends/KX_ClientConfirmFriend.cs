namespace Lanternfall.Game.Net.Friends;

/// <summary>Accepts or refuses a player who asks to be friends.</summary>
public sealed class KX_ClientConfirmFriend() : KX_Client("/qz_confirm_friend.php")
{
    protected override ReplyKey[] Keys =>
        [new("newFriend", value => State.friendData.Add(Records.Friend(value.RequireObject())))];

    public void Execute(int fromUID, bool accept) =>
        Post(body => body.AddDigits("fromUID", fromUID).AddDigits("accept", accept ? 1 : 0));
}
