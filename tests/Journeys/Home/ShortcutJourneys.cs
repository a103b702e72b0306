/*
 * Checks the home page's shortcuts: the timed gift with its countdown, and the badge that counts
 * waiting gifts. A visit to the home page asks the server when the gift is due, and a tap on the
 * ready button claims it through the same timely_gift request. The tests delay, drop, garble or
 * cut replies between those two points and then check that the gift is paid once and that the next
 * countdown appears.
 */
using Lanternfall.LocalServer.Gifts;

namespace Lanternfall.Journeys.Home;

public class ShortcutJourneys
{
    /// <summary>
    /// The wait before a new player's first gift. The one after it takes ten minutes, which is why
    /// a fresh countdown reads 0:09:5x in these tests.
    /// </summary>
    static readonly TimeSpan FirstWait = TimeSpan.FromMinutes(5);

    [Fact]
    public void The_timed_gift_tells_what_it_is_and_is_claimed_once_when_due()
    {
        using var journey = Journey.AtHome();
        var money = journey.Player.playerMoney;
        journey.TapWhenReady("TimelyGiftButton");
        journey.WaitForText("x 2000");
        journey.TapWhenReady("MessageClose");

        journey.Idle(FirstWait);
        Assert.True(journey.Sees("Ready!"));
        journey.Snapshot("ShortCutLayer");
        // The delay keeps the first claim unanswered while the second tap lands.
        journey.Wire.Delay("timely_gift", seconds: 1);
        journey.Tap("TimelyGiftButton");
        journey.Tap("TimelyGiftButton");
        journey.Press("RewardOKButton");

        // One request is the question asked on arriving home and the other is the claim; a second
        // claim would make three.
        Assert.Equal(2, journey.Wire.SentTo("timely_gift").Count);
        Assert.Equal((money + 2000, money + 2000), (journey.Player.playerMoney, journey.OnServer(player => player.Money)));
        Assert.True(journey.Sees("0:09:5"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_claim_whose_reply_is_lost_or_unreadable_is_paid_once_and_the_next_gift_follows(bool isUnreadable)
    {
        using var journey = Journey.AtHome();
        var money = journey.Player.playerMoney;
        journey.AllowNetworkErrors();
        journey.Idle(FirstWait);
        // Both ways the server has handled the claim and paid, but the client cannot tell. A lost
        // reply brings up the retry panel, an unreadable one does not.
        if (isUnreadable) journey.Wire.Garble("timely_gift");
        else journey.Wire.Drop("timely_gift");

        journey.Tap("TimelyGiftButton");
        if (isUnreadable)
        {
            // Nothing says what comes next until the next visit asks.
            journey.Settle();
            Assert.False(journey.CanTap("TimelyGiftButton"));
            journey.ReopenHome();
        }
        else
        {
            journey.TryAgain();
            journey.TapWhenReady("RewardOKButton");
        }

        journey.WaitForText("0:09:5");
        // Asked of the server, where a retried claim that was paid again would show as 4000 more.
        Assert.Equal(money + 2000, journey.OnServer(player => player.Money));
    }

    [Fact]
    public void Leaving_during_a_claim_does_not_hide_the_next_gift()
    {
        using var journey = Journey.AtHome();
        journey.Idle(FirstWait);
        // Five seconds are meant to outlast the change of page, so that the reply to the old
        // page's claim comes late and must not hide the countdown on the new one.
        journey.Wire.Delay("timely_gift", seconds: 5);
        journey.Tap("TimelyGiftButton");

        journey.ReopenHome();
        journey.WaitForText("0:09:5");
    }

    [Fact]
    public void A_gift_refused_as_early_comes_back_on_the_next_visit()
    {
        using var journey = Journey.AtHome();
        // Moves the due time back by 300 seconds in the client alone. The button says ready while
        // the server still counts, so the claim is refused as early.
        journey.State.timelyGiftTime -= FirstWait.TotalSeconds;

        journey.TapWhenReady("TimelyGiftButton");
        journey.WaitForText("not ready yet");
        journey.Settle();
        Assert.False(journey.CanTap("TimelyGiftButton"));

        // The server still holds the gift, and the next visit learns when it is due.
        journey.ReopenHome();
        journey.WaitForText("0:04:");
        journey.Idle(FirstWait);
        journey.Tap("TimelyGiftButton");
        journey.Press("RewardOKButton");
        Assert.True(journey.Sees("0:09:"));
    }

    [Fact]
    public void The_badge_shows_how_many_gifts_wait()
    {
        using var journey = Journey.AtHome();
        // One digit gets a badge 44 wide and two digits 100; 150 gifts are capped to "+99" at that
        // same width, and with no gifts the label is hidden, written here as null and 0.
        foreach (var (count, text, width) in new[] { (0, null, 0), (5, "5", 44), (12, "12", 100), (150, "+99", 100) })
        {
            journey.Arrange(player =>
            {
                // Clears the gifts of the round before; otherwise the second round's 5 and the
                // third's 12 would show as 17.
                player.State<GiftBox>().Gifts.Clear();
                for (var i = 0; i < count; i++) GiftBox.Post(player, "Coins", "", new Gift { Money = 1 });
            });
            journey.ReopenHome();

            var (label, badge) = (QZ_ShortCutClass.Live.presentCount, QZ_ShortCutClass.Live.ItemHimtsBG);
            Assert.Equal((text, width), label.Node.IsShown ? (label.Text, badge.Width) : (null, 0));
        }
    }

    [Fact]
    public void An_unreadable_timed_gift_and_a_lost_count_still_end_with_the_badge()
    {
        using var journey = Journey.AtHome();
        journey.AllowNetworkErrors();
        journey.State.timelyGiftToday = 0;
        // Two requests fail on one visit. The garbled gift reply must not stop the page from going
        // on to the gift count, and the cut count is the one that TryAgain repeats.
        journey.Wire.Garble("timely_gift");
        journey.Wire.Cut("get_gift_count");

        journey.ReopenHome();
        journey.TryAgain();
        Assert.True(QZ_ShortCutClass.Live.presentCount.Node.IsShown);
        Assert.False(journey.CanTap("TimelyGiftButton"));
    }
}
