namespace Lanternfall.LocalServer.Friends;

/// <summary>A player's friends, by their unique ids.</summary>
public sealed class FriendList
{
    public List<int> Uids { get; } = [];
}
