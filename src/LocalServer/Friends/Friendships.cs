namespace Lanternfall.LocalServer.Friends;

/// <summary>The rules by which two players become friends.</summary>
public static class Friendships
{
    public static void Befriend(this Player player, Player other)
    {
        Refusal.Unless(HasRoom(player), "Your friend list is full.");
        Refusal.Unless(HasRoom(other), $"{other.QuotedName} has no room for more friends.");
        Add(player, other);
        Add(other, player);
    }

    /// <summary>An invented player says yes at once, and so does one who has asked first.</summary>
    public static void AskFriendship(this Player player, Player other)
    {
        var own = player.State<FriendList>();
        Refusal.If(other == player, "You are already on good terms with yourself.");
        Refusal.If(own.Uids.Contains(other.Uid), $"You and {other.QuotedName} are friends already.");
        Refusal.Unless(HasRoom(player), "Your friend list is full.");

        if (other.IsInvented || own.Requests.Contains(other.Uid))
        {
            player.Befriend(other);
            return;
        }

        var waiting = other.State<FriendList>().Requests;
        Refusal.If(waiting.Contains(player.Uid), $"You have asked {other.QuotedName} already.");
        Refusal.If(waiting.Count >= MostWaiting(other), $"{other.QuotedName} has too many friend requests to answer. Try again later.");
        waiting.Add(player.Uid);
    }

    /// <summary>
    /// As many requests wait as the player has room for friends, the number that the request list shows behind its count, so
    /// that those who ask cannot make a list longer than anyone could accept.
    /// </summary>
    static int MostWaiting(Player player) => player.Limits.Friend;

    static bool HasRoom(Player player) => player.State<FriendList>().Uids.Count < player.Limits.Friend;

    /// <summary>An invented player keeps no list, and so has room for everyone.</summary>
    static void Add(Player owner, Player friend)
    {
        if (owner.IsInvented) return;

        var list = owner.State<FriendList>();
        list.Requests.Remove(friend.Uid);
        list.Uids.Add(friend.Uid);
    }
}
