/*
 * Moves a test server's calendar forward and checks what becomes of a player's login gifts and
 * achievement counts. Each test has a run of its own, whose clock only the test's own steps
 * advance; the steps add up, so their order decides which day an assertion sees.
 */
using Lanternfall.LocalServer.Achievements;
using Lanternfall.LocalServer.Gifts;

namespace Lanternfall.LocalServer.Tests;

public class CalendarTests
{
    [Fact]
    public void Each_day_brings_one_gift_and_each_month_a_new_calendar()
    {
        // With the gift box emptied first, the counts below are of login gifts alone.
        using var run = ServerRun.Playing(player => player.State<GiftBox>().Gifts.Clear());
        var march = run.State.md5LoginGift;
        // Evaluated left to right, the calls end 33 days after the first entry, in a new month:
        // stamps restart at 1 while gifts reach 3.
        Assert.Equal([(1, 1), (2, 2), (1, 3)], [After(days: 0), After(days: 3), After(days: 30)]);
        Assert.Equal(3, run.Player.achievementLoginCount);

        run.Send<QZ_ClientGetLoginGiftTable>(request => request.Execute());
        var table = QZ_LoginGiftTable.Instance;
        Assert.Equal((4, 30, run.State.md5LoginGift), (table.loginGift.month, table.loginGift.totalDay, table.md5));
        Assert.NotEqual(march, table.md5);

        (int Stamps, int Gifts) After(int days)
        {
            run.Calendar.Advance(TimeSpan.FromDays(days));
            run.EnterWorld();
            return (run.State.newMonthLoginCount, run.OnServer(player => player.State<GiftBox>().Gifts.Count));
        }
    }

    [Fact]
    public void Achievement_counts_never_fall_and_weekly_ones_begin_again_on_monday()
    {
        using var run = ServerRun.Playing();
        var goals = run.OnServer(player => player.Content.Get<AchievementTable>().At(player.Realm.Time).ToList());
        // A target above 2 leaves a count of 2 short of completion, hence the completedAt of 0
        // below.
        var lasting = Upload(goals.First(goal => !goal.IsWeekly && goal.Target > 2), count: 2);
        var weekly = Upload(goals.First(goal => goal.IsWeekly), count: 9999);
        Upload(goals.First(goal => goal.Id == lasting.id), count: 1);
        Load();
        Assert.Equal((2, 0), (lasting.curCount, lasting.completedAt));
        Assert.True(weekly is { completedAt: > 0, gain: false });
        Assert.NotEmpty(QZ_AchievementTable.Instance.DailyList);

        run.Calendar.Advance(TimeSpan.FromDays(5));
        Load();
        // Five days cross a Monday. The weekly object dates from its upload, so it shows zeros
        // only because Load refreshes it in place.
        Assert.Equal((2, 0, 0), (lasting.curCount, weekly.curCount, weekly.completedAt));
        var nextMonday = new DateTimeOffset(2027, 3, 22, 0, 0, 0, TimeSpan.Zero);
        Assert.Equal(nextMonday.ToUnixTimeSeconds(), QZ_AchievementTable.Instance.DailyEndTime);

        QZ_AchievementDefine Upload(Achievement goal, int count) => run.Send<QZ_ClientSetAchievement>(request =>
            request.Execute([new QZ_AchievementDefine { id = goal.Id, version = goal.Version, curCount = count }]))
            .achievementList[0];

        void Load()
        {
            run.Send<QZ_ClientGetAllAchievement>(request => request.Execute());
            run.Send<QZ_ClientGetAchievementDailyList>(request => request.Execute());
            run.Send<QZ_ClientResetDailyAchievement>(request => request.Execute());
        }
    }
}
