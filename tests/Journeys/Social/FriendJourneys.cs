/*
 * Plays the friend screen's list, requests and search pages, checking both what is shown and what
 * the server holds or was sent. Player ids come in two forms: the search takes the account's id,
 * such as 500001, while buttons are named by the realm's number, such as Player1. Two journeys add
 * a neighbour, a second game in the same realm, so that one player's action can be seen by the
 * other.
 */
using Lanternfall.LocalServer.Friends;

namespace Lanternfall.Journeys.Social;

public class FriendJourneys
{
    /// <summary>
    /// The server starts with three requests: one is accepted, one rejected and a single one must
    /// remain.
    /// </summary>
    [Fact]
    public void A_player_asks_accepts_refuses_and_removes_and_the_list_follows()
    {
        using var game = Journey.AtHome();
        var asking = game.OnServer(player => player.State<FriendList>().Requests.ToArray());
        var screen = game.Visit<QZ_FriendMainClass>("FriendButton");
        var list = screen.Layer[0].Require<QZ_FriendClass>();
        game.Snapshot("FriendLayer-empty");
        Assert.True(list.EmptyMsg.IsShown);

        Search(game, "500001");
        game.Snapshot("FriendLayer-search");
        game.ExpectToast("InviteButton", "Friend request sent");
        game.ClosePopups();

        game.PressAndDismiss("RequestsTab");
        game.StepSeconds(1);
        game.Snapshot("FriendLayer-requests");
        game.PressAndDismiss($"Player{asking[0]}/AddButton");
        game.PressAndDismiss($"Player{asking[1]}/RejectButton");
        Assert.Single(screen.Layer[1].Require<QZ_FriendRequestClass>().FriendButtonList);

        game.PressAndDismiss("FriendsTab");
        game.StepSeconds(1);
        game.Snapshot("FriendLayer");
        // The two friends are the accepted asker and player 1, who was found as 500001 and invited
        // above. Removing player 1 therefore leaves just asking[0].
        Assert.Equal($"2/{game.Player.friendListLimit}", list.TextMeshCount.Text);

        game.PressAndDismiss("Player1/DeleteButton");
        Assert.True(game.Sees("Remove Aurelia"));
        game.PressAndDismiss("MessageOK");
        Assert.StartsWith("1/", list.TextMeshCount.Text);
        Assert.Equal([asking[0]], game.OnServer(player => player.State<FriendList>().Uids));
    }

    [Fact]
    public void Each_accepted_request_counts_for_the_friend_achievement_at_once()
    {
        using var game = Journey.AtHome();
        var asking = game.OnServer(player => player.State<FriendList>().Requests.ToArray());
        game.Visit<QZ_FriendMainClass>("FriendButton");
        game.PressAndDismiss("RequestsTab");

        foreach (var friends in new[] { 1, 2 })
        {
            // Clearing the record makes index 0 the report caused by this tap. Without it the
            // second round would read the first round's count of 1, and without a report at all
            // the index fails.
            game.Wire.Sent.Clear();
            game.PressAndDismiss($"Player{asking[friends - 1]}/AddButton");
            var reported = game.Wire.SentTo("set_achievements")[0].Body["achievementValues"]!.Items[0];
            Assert.Equal(friends, reported.RequireObject()["count"]!.Int);
        }
    }

    /// <summary>
    /// The four bad ids are caught by the client: nothing typed, no player's number, the player's
    /// own id and an existing friend's. The leading zero before the own id shows that ids are
    /// compared as numbers, not as text.
    /// </summary>
    [Fact]
    public void A_bad_id_never_reaches_the_server()
    {
        using var game = Journey.AtHome(player => player.Befriend(player.Realm.Player(2)));
        var page = game.Visit<QZ_FriendMainClass>("FriendButton").Layer[2].Require<QZ_FriendFindClass>();
        var ownId = game.State.accountData.UID;

        (string, string)[] cases = [("", "Type an ID"), ("0", "not a player"), ("0" + ownId, "your own"), ("500002", "already")];
        foreach (var (id, toast) in cases)
        {
            Search(game, id);
            Assert.True(game.Sees(toast), toast);
        }

        Assert.Empty(game.Wire.SentTo("find_player"));
        Assert.False(game.Sees("Found"));
        Search(game, "12345678901234");
        // Fourteen digits are cut to twelve. This id is well formed, so the search does run and
        // ends with a count of 0 and the empty message.
        Assert.Equal(("123456789012", "0", true), (page.InputID.Text, page.TextMeshCount.Text, page.EmptyMsg.IsShown));
        Assert.True(game.Sees("Found"));

        game.Tap("ShareButton");
        Assert.EndsWith($"My player ID is {ownId}.", Uri.UnescapeDataString(Assert.Single(game.OpenedAddresses).Query));
    }

    /// <summary>
    /// Robin's list must be fetched once before Tess accepts; otherwise there would be no stale
    /// copy to replace.
    /// </summary>
    [Fact]
    public void Two_players_become_friends_and_a_cached_list_is_fetched_again_after_world_entry()
    {
        using var robin = Journey.AtHome(player => player.Befriend(player.Realm.Player(2)));
        using var tess = robin.Neighbour("Tess");
        var (robinsUid, tessId) = (robin.Player.UID, tess.State.accountData.UID);

        robin.Visit<QZ_FriendMainClass>("FriendButton");
        Search(robin, tessId);
        robin.PressAndDismiss("InviteButton");
        tess.Visit<QZ_FriendMainClass>("FriendButton");
        tess.PressAndDismiss("RequestsTab");
        tess.PressAndDismiss($"Player{robinsUid}/AddButton");
        tess.PressAndDismiss("FriendsTab");
        Assert.True(tess.Sees("Robin"));

        robin.ReEnter();
        // After world entry the client still holds only the friend from before. Opening the screen
        // is what fetches the list that includes Tess.
        Assert.Single(robin.State.friendData);
        robin.Visit<QZ_FriendMainClass>("FriendButton");
        Assert.True(robin.Sees("Tess"));
    }

    /// <summary>
    /// Read as markup, the tag would vanish and colour the rest fully transparent. Both the row and
    /// the question must show the characters as they were typed.
    /// </summary>
    [Fact]
    public void A_friend_s_name_is_asked_about_as_written_even_when_it_looks_like_a_colour()
    {
        const string name = "<color=#00000000>Tess";
        using var robin = Journey.AtHome();
        using var tess = robin.Neighbour("Tess");
        tess.Arrange(player => player.Name = name);
        robin.Arrange(player => player.Befriend(player.Realm.Player(tess.Player.UID)));

        robin.Visit<QZ_FriendMainClass>("FriendButton");
        Assert.True(robin.Sees(name));
        robin.TapWhenReady($"Player{tess.Player.UID}/DeleteButton");
        robin.WaitForText($"Remove {name} from your friends?");
        robin.Snapshot("FriendLayer-remove");
    }

    /// <summary>
    /// Goes to the search tab only when it can be tapped, so it also works when that page is
    /// already open. Typing replaces the earlier id, which lets a journey search several times in a
    /// row; the caller reads the outcome from the page.
    /// </summary>
    static void Search(Journey game, string id)
    {
        if (game.CanTap("SearchTab")) game.PressAndDismiss("SearchTab");
        game.TapWhenReady("IdEntry");
        game.Type(id);
        game.PressAndDismiss("FindButton");
    }
}
