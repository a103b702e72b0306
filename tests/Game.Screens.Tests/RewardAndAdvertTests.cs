/*
 * Covers what a player sees on receiving a gift and how a rewarded advert ends. Gifts are parsed
 * from JSON and handed to the present dialog or reduced to a single icon. Adverts run as routines
 * started on the live background, and the run is stepped until they finish; the callback passed to
 * PlayFor is the reward, so tests that expect none make it fail.
 */
namespace Lanternfall.Game.Screens.Tests;

public sealed class RewardAndAdvertTests : IDisposable
{
    readonly ScreenRun run = new("Icon/");

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_reward_of_several_parts_is_listed_in_order_and_one_part_gets_the_title()
    {
        QZ_PresentDialogClass.Set(Gift(
            """
            {"item": [{"id": 15051, "count": 1}, {"id": 20058, "count": 3}], "char": [{"id": 12, "count": 1}],
            "money": 1500}
            """));
        QZ_PresentDialogClass.Show();
        run.StepSeconds(1);
        run.Snapshot("PresentDialog-list");
        // Money comes first, then characters, then items, although the JSON names the items first.
        // Take(3) leaves the second item unchecked.
        Assert.Equal(["Coins x 1,500", "Sable x 1", "Festival Outfit x 1"],
            run.VisibleTexts().Where(text => text.Contains(" x ")).Take(3));
        run.PressBack();

        QZ_PresentDialogClass.Set(Gift("""{"stone": 30}"""));
        QZ_PresentDialogClass.SetMsg(ST.sys(903));
        QZ_PresentDialogClass.Show();
        run.StepSeconds(1);
        run.Snapshot("PresentDialog");
        Assert.True(run.Sees("Glowstones x 30") && run.Sees(ST.sys(903)));
    }

    /// <summary>
    /// Money alone keeps its amount, but two kinds together become one general icon with a count of
    /// 1. Character 12 turns into icon 20012, items keep their own number, and an empty gift gives
    /// icon 2 with a count of 0.
    /// </summary>
    [Theory]
    [InlineData("""{"money": 1500}""", 100002, 1500, QZ_FormatGift.Plain)]
    [InlineData("""{"money": 1, "stone": 1}""", 100014, 1, QZ_FormatGift.Plain)]
    [InlineData("""{"char": [{"id": 12, "count": 1}]}""", 20012, 1, QZ_FormatGift.Character)]
    [InlineData("""{"item": [{"id": 15051, "count": 0}]}""", 15051, 0, QZ_FormatGift.Skin)]
    [InlineData("""{"item": [{"id": 20058, "count": 3}]}""", 20058, 3, QZ_FormatGift.Shard)]
    [InlineData("""{"item": [{"id": 7, "count": 3}]}""", 7, 3, QZ_FormatGift.Plain)]
    [InlineData("{}", 2, 0, QZ_FormatGift.Character)]
    public void One_icon_stands_for_a_whole_gift(string gift, int icon, int count, int kind)
    {
        var entry = QZ_GiftDirectorClass.Format(Gift(gift));
        Assert.Equal((icon, count, kind), (entry.icon, entry.count, entry.type));
    }

    [Fact]
    public void An_empty_gift_opens_nothing()
    {
        QZ_PresentDialogClass.Set(new QZ_Gift());
        QZ_PresentDialogClass.Show();

        // The dialog stays shut and a message appears in its place.
        Assert.True(!QZ_PresentDialogClass.IsOpen && QZ_MessageClass.IsEnable());
    }

    /// <summary>
    /// With the quota used up the advert ends without reward or message; a message comes only when
    /// no advert is available.
    /// </summary>
    [Theory]
    [InlineData(true, 0, true)]
    [InlineData(true, 99, false)]
    [InlineData(false, 0, false)]
    public void An_advert_rewards_only_when_it_plays_within_the_quota(bool isAvailable, int watchedToday, bool rewards)
    {
        run.Log.AllowErrors("Advert");
        RewardedVideo.Shared.HasAdverts = isAvailable;
        KX_GlobalData.Instance.globalDailyCount.staminaRecoverByAd = watchedToday;

        // A reward shows the overlay for its own request, and that must stay up.
        var play = QZ_BGClass.Live.Start(QZ_Adveristement.PlayFor(AdFuncType.StaminaRecover, "Test", (_, _) => Exchange.Begin()));
        run.StepUntil(() => play.IsDone);

        Assert.Equal((rewards, !isAvailable), (QZ_ConnectingMsgClass.IsConnection(), QZ_MessageClass.IsEnable()));
    }

    [Fact]
    public void An_advert_that_never_loads_fails_after_half_a_minute_and_gives_input_back()
    {
        run.Log.AllowErrors("Advert");
        // The advert service now reports neither success nor failure, so only the time limit can
        // end the wait.
        RewardedVideo.Shared.IsSilent = true;
        var play = QZ_BGClass.Live.Start(QZ_Adveristement.PlayFor(AdFuncType.StaminaRecover, "Test", (_, _) => Assert.Fail()));

        // Checked on both sides of the limit: still waiting after 29 seconds, over by 31.
        run.StepSeconds(29);
        Assert.False(play.IsDone);
        run.StepSeconds(2);
        Assert.True(play.IsDone && Touch.Enabled && QZ_MessageClass.IsEnable());
    }

    [Fact]
    public void An_advert_that_is_closed_early_grants_nothing_and_one_whose_caller_has_gone_still_ends()
    {
        var play = QZ_BGClass.Live.Start(QZ_Adveristement.PlayFor(AdFuncType.AddMoney, "Test", (_, _) => Assert.Fail()));
        run.StepSeconds(1);
        // Going back after one second closes the advert before it has earned its reward.
        run.PressBack();
        run.StepUntil(() => play.IsDone);
        Assert.True(Touch.Enabled);

        QZ_BGClass.Live.Start(QZ_Adveristement.PlayFor(AdFuncType.AddMoney, "Test", (_, _) => Assert.Fail()));
        // Destroys the node that the routine was started on; the advert must still clear its
        // in-progress flag.
        QZ_BGClass.Live.Node.Destroy();
        run.StepUntil(() => !QZ_Adveristement.Instance.AdInProgress);
    }

    static QZ_Gift Gift(string json)
    {
        var gift = new QZ_Gift();
        gift.ParseJSONObject(JsonObject.Parse(json)!);
        return gift;
    }
}
