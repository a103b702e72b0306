namespace Lanternfall.LocalServer.Friends;

/// <summary>A player's friends, and those who ask to be, by their unique ids.</summary>
public sealed class FriendList
{
    public List<int> Uids { get; } = [];

    public List<int> Requests { get; } = [];
}
