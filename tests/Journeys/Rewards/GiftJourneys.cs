/*
 * Checks the gift box and the letter dialog against the local server: taking one gift, taking many
 * through a filter, and writing and deleting letters. Replies are dropped, refused or cut on the
 * wire, and the tests then compare client and server to see that each gift or letter counted once.
 * WithMixedGifts fills the box with the gifts in Mixed and opens it, and ReceiveAll works the
 * filter dialog, leaving the result on the screen for the test to read and close.
 */
using Lanternfall.Journeys.Home;
using Lanternfall.LocalServer.Friends;
using Lanternfall.LocalServer.Gifts;
using Lanternfall.LocalServer.Mail;

namespace Lanternfall.Journeys.Rewards;

public class GiftJourneys
{
    const int Rice = 15033;
    const int Soup = 15034;
    const int Pip = 33;

    /// <summary>
    /// The order and the mixtures matter. Only the first and the last gift hold nothing but items;
    /// the second adds money to its rice, so the item filter must pass it over. The first gift is
    /// also the one that gets through when a run breaks at its second request.
    /// </summary>
    static readonly Gift[] Mixed =
    [
        new() { Items = [new(Rice, 2)] },
        new() { Items = [new(Rice, 10)], Money = 5 },
        new() { Characters = [new(Pip, 1)] },
        new() { Money = 2500 },
        new() { Items = [new(Soup, 3)] },
    ];

    static QZ_PresentClass Box => QZ_PresentClass.Live;

    [Fact]
    public void A_gift_is_read_and_taken()
    {
        using var journey = Journey.AtHome();
        journey.Visit<QZ_PresentClass>("PresentButton");
        journey.Tap("1/DetailButton");
        journey.Settle();
        journey.Snapshot("MailDialogLayer");
        Assert.True(journey.Sees("socks"));
        // Gifts are read in the same dialog as letters, but can be neither answered nor deleted
        // there.
        Assert.False(journey.CanTap("SendButton") || journey.CanTap("DeleteButton"));
        journey.PressBack();

        // The reply is lost: Try must be known as the same taking, or the coins would stay on the server.
        journey.AllowNetworkErrors();
        journey.Wire.Drop("receive_gift");
        journey.Tap("1/ReceiveButton");
        journey.TryAgain();
        journey.WaitFor<QZ_PresentDialogClass>();
        Assert.True(journey.Sees("x 2,000"));
        journey.ClosePopups();
        // The 2,000 coins are added once, to 30,000; a retry taken for a new request would have
        // made 34,000 or emptied another row.
        Assert.Equal((32000, "2", false), (journey.Player.playerMoney, Box.TextMeshCount.Text, journey.Sees("From Granny Wick")));
        Assert.Equal((32000, 2), journey.OnServer(player => (player.Money, player.State<GiftBox>().Gifts.Count)));
    }

    [Fact]
    public void Receive_all_takes_what_passes_the_filter_exactly_once()
    {
        using var journey = WithMixedGifts();
        journey.AllowNetworkErrors();
        Assert.True(journey.Sees("x 2500"));
        // Each rule on the wire is used up by one request, in order. The first delivers its reply
        // untouched, so the drop strikes the second request and breaks the run in the middle.
        journey.Wire.Spoil("receive_gift", deliver => Task.FromResult(deliver()));
        journey.Wire.Drop("receive_gift");
        ReceiveAll(journey, "ItemBox");
        journey.TryAgain();

        Assert.True(journey.Sees("x 2") && journey.Sees("x 3"));
        // Two rice and not twelve shows that the gift with money was left alone; three soups and
        // not six shows that the retry was not counted twice.
        Assert.Equal([new(Rice, 2), new(Soup, 3)], journey.State.newItemList);
        Assert.Equal((2, 3), journey.OnServer(player => (player.Items[Rice], player.Items[Soup])));
        Assert.Equal(3, journey.State.GetItemData(Soup).count);
        journey.ClosePopups();

        // The gift of rice and coins is still in the box, yet the item filter finds nothing, as it
        // wants gifts of items alone.
        ReceiveAll(journey, "ItemBox");
        Assert.True(journey.Sees("no gifts of that kind"));
        ReceiveAll(journey, "AllBox");
        journey.ClosePopups();
        // The remaining three gifts, among them the character, are gone after the pass without a
        // filter.
        Assert.True(journey.State.FindCharGain(Pip) && Box.TextMeshEmpty.Active);
        journey.Snapshot("PresentLayer-empty");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_run_that_is_refused_or_given_up_shows_what_came_before(bool isRefused)
    {
        using var journey = WithMixedGifts();
        journey.AllowNetworkErrors();
        // The first gift arrives; the second request is the one refused or cut.
        journey.Wire.Spoil("receive_gift", deliver => Task.FromResult(deliver()));
        if (isRefused) journey.Wire.Refuse("receive_gift");
        else journey.Wire.Cut("receive_gift");
        ReceiveAll(journey, "AllBox");
        // A cut connection offers a retry, which the player declines here. A refusal ends the run
        // without asking.
        if (!isRefused) journey.TapWhenReady("RetryCancelButton");

        Assert.EndsWith("x 2", journey.WaitFor<QZ_PresentDialogClass>().SingleName.Text);
        journey.ClosePopups();
        // One of the five gifts was taken before the run broke, so four are left.
        Assert.Equal((4, "4"), (Box.PresentList.Count, Box.TextMeshCount.Text));

        journey.Tap("GetAllButton");
        // Two steps are too few for the filter to settle, so Back meets it while it is still
        // opening. The box must still close properly afterwards.
        journey.Step(2);
        journey.BackTo<QZ_PresentClass>();
        journey.BackTo<QZ_HomeInfoClass>();
    }

    [Fact]
    public void A_refused_list_leaves_nothing_to_receive_all_of()
    {
        using var journey = WithMixedGifts();
        journey.Log.AllowErrors("Fail SendGetAllPresent");
        // Both the taking and the reload of the list that follows are refused. The box is then
        // left without gifts to offer, so its button must go.
        journey.Wire.Refuse("receive_gift");
        journey.Wire.Refuse("get_gift_after_id");
        ReceiveAll(journey, "AllBox");
        Assert.False(Box.GetAllButton.Active);
    }

    /// <summary>
    /// Fifty gifts whose letters run long come to a reply of many pieces, which waits for the game on the disk (in the system's
    /// temporary folder, as this server keeps its database in memory) and reaches it whole.
    /// </summary>
    [Fact]
    public void A_gift_box_whose_list_is_long_is_shown_whole()
    {
        const string Letter = "The lanterns along the river path are lit again, and the ferryman says the crossing is calm. ";
        using var journey = Journey.AtHome();
        journey.Arrange(player =>
        {
            // The gifts that the player starts with are removed, so that exactly fifty are
            // expected below.
            player.State<GiftBox>().Gifts.Clear();
            var content = string.Concat(Enumerable.Repeat(Letter, 5));
            for (var count = 1; count <= 50; count++) GiftBox.Post(player, $"Parcel {count}", content, new() { Money = 10 });
        });
        var replied = 0;
        // The rule serves as a probe here: it notes the length of the reply and passes it on
        // unchanged.
        journey.Wire.Spoil("get_gift_after_id", deliver =>
        {
            var reply = deliver();
            replied = reply.Length;
            return Task.FromResult(reply);
        });

        journey.TapWhenReady("PresentButton");
        journey.WaitForText("Gift box");
        journey.Settle();

        // The bound is 32,768, twice 16,384. A shorter reply would pass the checks below without
        // showing anything about long ones.
        Assert.InRange(replied, 2 * (16 << 10), int.MaxValue);
        Assert.Equal((50, "50"), (Box.PresentList.Count, Box.TextMeshCount.Text));
        journey.Tap("1/DetailButton");
        journey.Settle();
        Assert.True(journey.Sees("the crossing is calm"));
        journey.Snapshot("MailDialogLayer-long");
    }

    [Fact]
    public void A_letter_is_written_to_a_friend_and_one_received_is_deleted()
    {
        const int Invented = 7;
        using var journey = Journey.AtHome();

        // A letter to an invented player is not kept, so this one goes to a real one.
        var friend = journey.Server.CreatePlayer("Wren").PlayerUid;
        journey.Arrange(player =>
        {
            player.State<FriendList>().Uids.Add(friend);
            // Puts a letter to the player straight into the realm's records, so that there is
            // something to delete at the end.
            player.Realm.Records.Put(99, new PostedLetter(player.Uid, new(99, Invented, "", 0, 0, "Hello", "")));
        });
        KX_MailDialogClass.Send(new KX_FriendData { UID = friend });
        journey.Settle();
        Write("SubjectButton", "Tea on Saturday?");
        journey.Tap("SendButton");
        // A subject without content is not enough, so no request may go out.
        Assert.Empty(journey.Wire.SentTo("mail_send"));
        Write("ContentButton", "Mirelle is bringing the big kettle.");
        journey.Snapshot("MailDialogLayer-compose");

        journey.Wire.Refuse("mail_send");
        journey.Tap("SendButton");
        journey.TapWhenReady("MessageClose");
        journey.Log.ExpectError("Fail SendMail");
        // The dialog survives the refusal with its text intact, so the same letter can be sent
        // again without typing.
        journey.TapWhenReady("SendButton");
        journey.WaitForText(ST.sys(508));
        Assert.Null(Stage.Find<KX_MailDialogClass>());
        // Single shows that the refused attempt left no letter behind.
        Assert.Equal("Tea on Saturday?", Assert.Single(LettersOf(friend)).Subject);

        var deletions = 0;
        // The callback has to run exactly once, and the letter with this UID must be gone from the
        // server too.
        KX_MailDialogClass.Show(new QZ_Mail { mailUID = 99 }, () => deletions++);
        journey.Settle();
        journey.Tap("DeleteButton");
        journey.WaitForText(ST.sys(509));
        Assert.Equal((1, 0), (deletions, LettersOf(journey.Player.UID).Count));

        void Write(string field, string text)
        {
            journey.TapWhenReady(field);
            journey.Type(text);
            journey.Settle();
        }

        // ToList runs inside Read, so the letters are gathered before the callback returns and not
        // later, when the test looks at them.
        List<Mailbox.Letter> LettersOf(int uid) => journey.Server.Read(uid, player => PostedLetter.LettersOf(player).ToList());
    }

    /// <summary>
    /// The gifts are replaced before the box is opened, so the list it loads holds just those in
    /// Mixed.
    /// </summary>
    static Journey WithMixedGifts()
    {
        var journey = Journey.AtHome();
        journey.Arrange(player =>
        {
            player.State<GiftBox>().Gifts.Clear();
            foreach (var gift in Mixed) GiftBox.Post(player, "", "", gift);
        });
        journey.TapWhenReady("PresentButton");
        journey.WaitForText("Gift box");
        journey.Settle();
        return journey;
    }

    static void ReceiveAll(Journey journey, string box)
    {
        journey.Tap("GetAllButton");
        journey.Settle();
        // A box that cannot be tapped is left as it is, so a filter already chosen does not fail
        // the test.
        if (journey.CanTap(box)) journey.Tap(box);
        journey.Snapshot("PresentLayer-filter");
        journey.Tap("ReceiveAllButton");
        journey.Settle();
    }
}
