/*
 * Lets a player look others up, ask for their friendship and answer requests, all through the
 * FriendList in each player's state. Ask and Answer leave the rules to Friendships. A request
 * waits in the other player's Requests until it is answered, unless that player is invented or has
 * asked first, when both become friends at once. The lists hold only uids, which Describe turns
 * into the details that the client shows.
 */
namespace Lanternfall.LocalServer.Friends;

/// <summary>Finding other players, asking them to be friends, and answering.</summary>
static class FriendEndpoints
{
    const int WelcomingRequests = 3;

    /// <summary>Those who welcome a newcomer are far enough ahead to be of help on a quest.</summary>
    const int WelcomersLevel = 8;

    [NewPlayer]
    static void Welcome(Player player) => player.State<FriendList>().Requests.AddRange(player.Realm.InventedPlayers
        .Where(other => other.Level <= WelcomersLevel).Take(WelcomingRequests).Select(other => other.Uid));

    [Endpoint("get_all_friend", Repeat.Rerun)]
    static Reply ListFriends(Call call) => Reply.Of(new { friend = Describe(call, ListOf(call).Uids) });

    [Endpoint("get_all_friend_request", Repeat.Rerun)]
    static Reply ListRequests(Call call) => Reply.Of(new { request = Describe(call, ListOf(call).Requests) });

    [Endpoint("get_all_friend_request_count", Repeat.Rerun)]
    static Reply CountRequests(Call call) => Reply.Of(new { requestCount = ListOf(call).Requests.Count });

    [Endpoint("find_player_by_id", Repeat.Rerun)]
    static Reply Find(Call call)
    {
        // Leading zeros are dropped before the lookup, so "00123" finds the same player as "123".
        var (realm, id) = (call.Realm, call.Text("targetUID").TrimStart('0'));
        // An account may have a player in several worlds, and only the one in the caller's world
        // counts. Without an account, or without a player in this world, the Roster is asked
        // instead.
        var found = Account.Find(realm, id) is { } account && account.Players.TryGetValue(call.Player.World, out var uid)
            ? realm.Player(uid)
            : realm.Content.Get<Roster>().OfAccount(realm, id);
        Refusal.If(found is null, "Nobody in this world has that ID.");
        return Reply.Of(new { player = found.AsAcquaintance() });
    }

    [Endpoint("request_friend", Repeat.Replay)]
    static Reply Ask(Call call)
    {
        var other = call.Realm.Player(call.Int("targetUID"));
        Refusal.Unless(other.IsInvented || other.World == call.Player.World, "That player lives in another world.");
        call.Player.AskFriendship(other);
        return Reply.Done;
    }

    [Endpoint("confirm_friend", Repeat.Replay)]
    static Reply Answer(Call call)
    {
        var other = call.Realm.Player(call.Int("fromUID"));
        // Removed whether the answer is yes or no. Declining a request that has gone succeeds
        // quietly; only accepting needs it to have been there.
        var wasAsking = ListOf(call).Requests.Remove(other.Uid);
        if (!call.Flag("accept")) return Reply.Done;

        Refusal.Unless(wasAsking, "That request has been answered already.");
        call.Player.Befriend(other);
        return Reply.Of(new { newFriend = other.AsAcquaintance() });
    }

    /// <summary>Succeeds also when the other has ended the friendship first, so that the player's row can go.</summary>
    [Endpoint("delete_friend", Repeat.Rerun)]
    static Reply Delete(Call call)
    {
        var other = call.Realm.Player(call.Int("friendUID"));
        ListOf(call).Uids.Remove(other.Uid);
        // A friendship is stored on both sides, so both entries must go. Remove does nothing when
        // the uid is absent, which lets a repeated call succeed.
        other.State<FriendList>().Uids.Remove(call.Player.Uid);
        return Reply.Of(new { deletedUID = other.Uid });
    }

    static FriendList ListOf(Call call) => call.Player.State<FriendList>();

    static IEnumerable<JsonObject> Describe(Call call, List<int> uids) =>
        uids.Select(uid => call.Realm.Player(uid).AsAcquaintance());
}
