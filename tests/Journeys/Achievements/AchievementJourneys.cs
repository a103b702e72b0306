/*
 * Plays the achievement screen through its buttons and compares the client's records, the rows and
 * marks on screen, and the server's player. Progress set in the AtHome callback goes to the
 * server's player, while edits through Record touch the client's table alone, so a test can make
 * the two disagree. Taps go through TapEach, which lets the screen settle before anything is
 * asserted. The weekday tests depend on the calendar starting on a Wednesday, with one day on
 * being Thursday and five days on a new week.
 */
using Lanternfall.Journeys.Home;
using Lanternfall.LocalServer.Quests;
using static Lanternfall.Journeys.Achievements.AchievementSteps;

namespace Lanternfall.Journeys.Achievements;

/// <summary>
/// The ids below name goals in the sample content. The tests address a row by its id, as in
/// "10000201/ClaimButton", so a changed id breaks the taps as well as the assertions.
/// </summary>
public class AchievementJourneys
{
    const int Chapter1 = 10000101;
    const int Level3 = 10000201;
    const int Level10 = 10000202;
    const int FirstLogin = 10000401;
    const int WednesdayRounds = 30010301;
    const int WednesdaySummon = 30010302;
    const int GoodWeek = 30020001;
    const int MothTrouble = 30000001;

    /// <summary>
    /// Looked up on each use, so assertions made after the screen is reopened read the new one.
    /// </summary>
    static QZ_AchievementClass Screen => QZ_AchievementClass.Live;
    /// <summary>
    /// Keeps the order of the rows, so comparing it checks sorting as well as filtering.
    /// </summary>
    static int[] Listed => [.. Screen.ListLayer.RewardList.Select(row => row.achievement.id)];
    /// <summary>
    /// One flag for each type button, in button order: true where the mark that something can be
    /// claimed is shown.
    /// </summary>
    static bool[] TypeHints => [.. Screen.TypeButton.Select(button => button.Node.Child("ButtonGraphic/Hints").IsShown)];

    /// <summary>
    /// At level 3 the goal for level 3 is complete and the one for level 10 is not, which gives one
    /// row to claim and one to leave in the same list.
    /// </summary>
    [Fact]
    public void Opening_uploads_progress_and_lists_it_by_group_and_type()
    {
        using var journey = Journey.AtHome(player => player.SetLevel(3));
        journey.AllowNetworkErrors();
        // The first upload fails, so the screen is reached by way of the retry button and the
        // counts checked below come from the second attempt.
        journey.Wire.Cut("set_achievements");
        journey.OpenAchievements();
        journey.TryAgain("TryButton2");
        Assert.True(journey.Sees("5,000") && !journey.Sees("5000"));

        Assert.Equal([4, 3, 5, 2, 1], Screen.MenuLayer.MenuButton.Select(button => button.GetGroup()));
        // Positions follow the group order above, so the lit mark at index 3 belongs to group 2.
        Assert.Equal([false, false, false, true, false], Screen.MenuLayer.MenuButton.Select(button => button.Hints.Active));
        Assert.Equal((1, 3), (Record(FirstLogin).curCount, Record(Level3).curCount));

        journey.TapEach("Group2", "Type2Button");
        Assert.Equal([false, true, false, true], TypeHints);
        Assert.Equal([Level3, Level10], Listed);
        // The first page has nothing before it, and these goals have no end, so neither the back
        // button nor the time left may appear.
        Assert.False(journey.CanTap("BackPageButton") || Screen.ListLayer.EndTime.Node.Active);

        // A claim while the buttons show another page leaves their marks alone.
        journey.TapEach("NextPageButton");
        journey.Snapshot("AchievementLayer-next-page");
        journey.TapEach($"{Level3}/ClaimButton");
        journey.ClosePopups();
        Assert.Equal([false, false, false, false], TypeHints);
        journey.TapEach("BackPageButton");
        journey.Snapshot("AchievementLayer-journey");
        // Level3 led the list while it could be claimed. Once claimed it drops behind the
        // unfinished Level10.
        Assert.Equal([Level10, Level3], Listed);
        Assert.Equal("1/2", Screen.ListLayer.TotalCount.Text);
    }

    [Fact]
    public void A_claim_that_brings_a_level_shows_the_summary_and_then_the_reward()
    {
        using var journey = Journey.AtHome(player =>
        {
            // One point short of the level's threshold, so the experience that comes with the
            // claim is enough to reach level 2.
            player.GainExp(player.Content.PlayerLevels[2].Exp - 1);
            player.Achieve(WednesdayRounds);
        });
        journey.AllowNetworkErrors();
        // These edits reach the client's records alone. WednesdayRounds is still claimed under
        // Group3 below, although its group is now -1.
        Record(WednesdaySummon).group = -1;
        (Record(30010201).week, Record(WednesdayRounds).group) = (3, -1);
        journey.OpenAchievements();
        journey.TapEach("Group3");
        // The reply is lost after the request has gone out, so the retry repeats a claim that the
        // server may already have granted.
        journey.Wire.Drop("receive_achievement_gift");
        journey.Tap($"{WednesdayRounds}/ClaimButton");
        journey.TryAgain();

        journey.WaitFor<QZ_MessageDialogDetailClass>();
        // The present dialog must still be closed here: the level summary comes first, and
        // confirming it is what brings up the reward.
        Assert.True(journey.Sees("Max stamina") && journey.Sees("Level-up stamina: +") && !QZ_PresentDialogClass.IsOpen);
        Assert.EndsWith("x 20", journey.Visit<QZ_PresentDialogClass>("DetailMessageOK").SingleName.Text);
        journey.ClosePopups();

        // The stones are read from the server, where a claim sent twice must have been paid once.
        Assert.Equal((2, 3020), (journey.Player.playerLevel, journey.OnServer(player => player.Stones)));
        // A claimed goal moves to the end of the list and carries its stamp.
        Assert.Equal((WednesdayRounds, true), (Listed[^1], Screen.ListLayer.RewardList[^1].IconStamp.Active));
        // The menu button at index 1 is group 3, whose one reward has now been taken.
        Assert.False(TypeHints[0] || Screen.MenuLayer.MenuButton[1].Hints.Active);
    }

    /// <summary>
    /// Weekday goals show on their own day, and weekly ones run to the end of the week. The counts
    /// of 7 and 5 stay short of their goals, so the reset can be seen as a fall to zero.
    /// </summary>
    [Fact]
    public void Only_live_weekday_and_random_records_are_listed_and_a_new_week_resets_them()
    {
        using var journey = Journey.AtHome(player =>
        {
            player.Achieve(GoodWeek, count: 7);
            player.Achieve(MothTrouble, count: 5);
        });
        journey.OpenAchievements();
        journey.TapEach("Group3");
        journey.Snapshot("AchievementLayer-today");
        Assert.Equal([WednesdayRounds, WednesdaySummon], Listed);
        Assert.Matches(@"^Time left:  \d\d:\d\d:\d\d$", Screen.ListLayer.EndTime.Text);

        journey.TapEach("Group5");
        // The drawn goals are sorted by id here because the screen lists them so, after the two
        // fixed ones.
        Assert.Equal([GoodWeek, 30020002, .. QZ_AchievementTable.Instance.DailyList.Order()], Listed);
        // From Wednesday the rest of the day and four whole days remain, which the label rounds
        // down to 4d.
        Assert.StartsWith("Time left: 4d ", Screen.ListLayer.EndTime.Text);
        Assert.True(journey.Sees("7/20"));

        // The festival's goals run for the week too, rather than to a day years away.
        journey.TapEach("Group4");
        journey.SnapshotShapes("AchievementLayer-festival");
        Assert.StartsWith("Time left: 4d ", Screen.ListLayer.EndTime.Text);
        Assert.Equal(5, Record(MothTrouble).curCount);

        journey.BackTo<QZ_HomeInfoClass>();
        // Less than five days were left, so this step crosses into the next week.
        journey.Calendar.Advance(TimeSpan.FromDays(5));
        journey.OpenAchievements();
        journey.TapEach("Group5");
        Assert.True(journey.Sees("0/20"));
        Assert.Equal(0, Record(MothTrouble).curCount);
    }

    /// <summary>
    /// Clearing through quest 10105 completes the chapter goal that grants the title.
    /// </summary>
    [Fact]
    public void A_title_is_claimed_and_worn_and_both_last()
    {
        using var journey = Journey.AtHome(player => player.ClearThrough(10105));
        journey.OpenAchievements();
        journey.TapEach("Group2");
        journey.SnapshotShapes("AchievementLayer-title");
        journey.TapEach($"{Chapter1}/ClaimButton");
        journey.ClosePopups();
        journey.BackTo<QZ_HomeInfoClass>();
        journey.TapEach("ProfileButton");
        journey.TapWhenReady("TitlesTab");
        journey.TapWhenReady("Title0");
        journey.Settle();
        journey.TapEach("MessageOK");

        // Entering again shows that the worn title and the claim outlive the session that made
        // them.
        journey.ReEnter();
        Assert.Equal((101, true), (journey.Player.playerTitle, Record(Chapter1).gain));
    }

    /// <summary>
    /// Eight of the board's nine cells are complete and the first stands at 2 of 3, so a single
    /// purchase finishes that cell and with it the goal for the whole board.
    /// </summary>
    [Fact]
    public void Buying_stamina_completes_a_goal_and_the_composite_above_it_and_lights_the_hint()
    {
        const int FirstCell = 10010001;
        using var journey = Journey.AtHome(player =>
        {
            player.Stamina.Set(0);
            player.Achieve(FirstCell, count: 2);
            foreach (var cell in Enumerable.Range(FirstCell + 1, 8)) player.Achieve(cell);
        });
        // Marks whatever is complete as already claimed, so that no old reward keeps the hint lit.
        QZ_AchievementTable.Instance.normal.table.ForEach(record => record.gain = record.IsComplete);
        (Record(FirstCell).type, journey.State.UIHintsFlag.isDirtyAchievement) = (QZ_AchievementType.BUY_STAMINA, true);
        // The hint has to go out first. Otherwise the wait at the end would pass without the
        // purchase.
        journey.StepUntil(() => !QZ_MainButtonBarClass.Live.HintsAchievement.Active);

        journey.TapEach("AddStaminaButton", "BuyWithStonesButton");
        // The two popups come in order, the cell's own and then the composite's, and the first
        // must be confirmed before the second shows.
        journey.WaitForText("On the Road");
        journey.TapWhenReady("QuestMessageOK");
        journey.WaitForText("Full House");
        journey.StepUntil(() => QZ_MainButtonBarClass.Live.HintsAchievement.Active);
    }

    [Fact]
    public void The_menu_mark_goes_out_with_the_day_of_a_reward_left_unclaimed()
    {
        using var journey = Journey.AtHome(player => player.Achieve(WednesdayRounds));
        var table = QZ_AchievementTable.Instance;
        // Leaves exactly one complete goal unclaimed, once the next line has reopened it, so the
        // mark depends on that goal alone.
        table.normal.table.Concat(table.achEvent.table).ToList().ForEach(record => record.gain = record.IsComplete);
        Record(WednesdayRounds).gain = false;
        journey.State.UIHintsFlag.isDirtyAchievement = true;
        journey.StepUntil(() => QZ_MainButtonBarClass.Live.HintsAchievement.Active);

        // The home page works the mark out every second or two, which must make no garbage.
        var now = journey.State.ServerTimestampNow();
        // A local function that is called directly keeps its captured variables in a struct, so
        // the measurement sees what the check allocates and not a closure.
        bool IsLit() => QZ_AchievementCheck.checkComplete() && AchievementGroups.AnyClaimable(table, now);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.True(IsLit());
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // On Thursday the screen no longer lists Wednesday's goals, so there is nothing to claim until next week.
        journey.Calendar.Advance(TimeSpan.FromDays(1));
        journey.StepUntil(() => !QZ_MainButtonBarClass.Live.HintsAchievement.Active);
        journey.OpenAchievements();
        Assert.DoesNotContain(Screen.MenuLayer.MenuButton, button => button.Hints.Active);
    }

    /// <summary>
    /// Covers both ways for an upload to fail: one request is cut and the next loses its reply. In
    /// the second case the server may have counted the stones already, so the repeat must not add
    /// them again.
    /// </summary>
    [Fact]
    public void Stones_spent_are_counted_once_however_often_the_upload_is_tried()
    {
        const int BigSpender = 10000901;
        using var journey = Journey.AtHome(player => player.Stamina.Set(0));
        journey.AllowNetworkErrors();
        var stones = journey.Player.totalMagicStone;
        journey.Wire.Cut("set_achievements");
        journey.Wire.Drop("set_achievements");
        journey.TapEach("AddStaminaButton", "BuyWithStonesButton");
        // The client's count waits for an upload that is answered, and does not run ahead of the
        // server.
        Assert.Equal(0, Record(BigSpender).curCount);

        // One retry follows the cut request and the other the lost reply.
        journey.TapWhenReady("TryButton2");
        journey.TapWhenReady("TryButton2");
        journey.ClosePopups();
        var spent = stones - journey.Player.totalMagicStone;
        // The sum spent is at most half of the goal, so a double count would still fit below it
        // and could not be hidden by a count that stops at the goal.
        Assert.InRange(spent, 1, Record(BigSpender).cdCount / 2);
        Assert.Equal(spent, Record(BigSpender).curCount);
    }

    /// <summary>
    /// The first entry falls in the same week and must keep the claim. The second comes seven days
    /// later, on the same weekday, and must find the goal unclaimed and at zero.
    /// </summary>
    [Fact]
    public void A_weekly_reward_comes_once_a_week_however_often_a_reset_is_asked_for()
    {
        using var journey = Journey.AtHome(player => player.Achieve(WednesdayRounds));
        journey.OpenAchievements();
        journey.TapEach("Group3", $"{WednesdayRounds}/ClaimButton");
        journey.ClosePopups();
        journey.ReEnter();
        Assert.True(Record(WednesdayRounds).gain);

        journey.Calendar.Advance(TimeSpan.FromDays(7));
        journey.ReEnter();
        Assert.Equal((false, 0), (Record(WednesdayRounds).gain, Record(WednesdayRounds).curCount));
    }

    [Fact]
    public void The_server_refuses_a_claim_that_is_early_or_repeated()
    {
        using var journey = Journey.AtHome(player => player.Achieve(WednesdayRounds));
        journey.Log.AllowErrors("SendClientGainReward Fail");
        // With nothing left to reach, the client takes the goal for complete and offers the claim,
        // while the server still knows that it is not.
        Record(WednesdaySummon).cdCount = 0;
        journey.OpenAchievements();
        journey.TapEach("Group3", $"{WednesdaySummon}/ClaimButton");
        Assert.True(journey.Sees("not completed"));
        Assert.Equal(1, Screen.ListLayer.RewardList[1].Cover.Node.LocalScale.X);

        journey.TapEach($"{WednesdayRounds}/ClaimButton");
        journey.ClosePopups();
        // The claimed row has moved to the end. Its handler is called directly, which sends a
        // second claim without going through the button.
        Screen.ListLayer.RewardList[^1].GainRewardClick();
        journey.WaitForText("claimed that already");
    }

    [Fact]
    public void The_screen_uploads_even_when_the_other_screens_count_nothing()
    {
        using var journey = Journey.AtHome(player => player.SetLevel(3));
        // The flag holds back counting elsewhere, yet opening the screen must still bring the
        // level up to date.
        journey.State.featureFlag.achievementEnabled = false;
        journey.OpenAchievements();
        Assert.Equal(3, Record(Level3).curCount);
    }

    [Fact]
    public void Without_records_the_screen_is_empty()
    {
        using var journey = Journey.AtHome();
        // Both tables are emptied, since the screen draws its rows from the two together.
        QZ_AchievementTable.Instance.normal.table.Clear();
        QZ_AchievementTable.Instance.achEvent.table.Clear();
        journey.OpenAchievements();
        Assert.True(journey.Sees("Nothing to strive for") && !journey.CanTap("Type1Button"));
    }

    [Fact]
    public void The_completion_popup_and_the_sort_chooser_work_when_opened()
    {
        using var journey = Journey.AtHome();
        QZ_AchievementResultClass.CreateUI().Show(["First Light", "Clear every quest of Emberwick Vale before supper."]);
        // The parts add up to 0.299. The comparison stops at four decimals because a sum of floats
        // may differ in its last digits.
        Assert.Equal(0.024f + 0.01f + 3 * 0.055f + 2 * 0.025f + 0.05f,
            journey.WaitFor<QZ_AchievementResultClass>().ScrollableArea.ContentLength, precision: 4);
        journey.TapEach("ResultCloseButton");

        // The chooser has to cope with a null argument: the choice is written to the state, and
        // the dialog closes itself.
        QZ_AchievementSortClass.CreateUI().Show(null);
        journey.WaitFor<QZ_AchievementSortClass>();
        journey.TapEach("Sort" + QZ_Define.SORT_LV);
        Assert.Equal((QZ_Define.SORT_LV, false), (journey.State.charSortType, QZ_AchievementSortClass.IsOpen));
    }
}
