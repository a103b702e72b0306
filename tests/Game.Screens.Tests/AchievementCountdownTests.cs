/*
 * Checks the seconds that SecondsLeft gives, against a fixed clock, for weekday records and for
 * records bounded by a start and an end.
 */
using Lanternfall.Game.Screens.Achievements.Listing;

namespace Lanternfall.Game.Screens.Tests;

public sealed class AchievementCountdownTests
{
    const double Day = 86400;

    /// <summary>A Wednesday.</summary>
    static readonly DateTime Now = new(2026, 12, 30, 23, 0, 0);

    /// <summary>
    /// One hour of Wednesday remains, so week 3 gives 3600, and week 7 adds the four days up to
    /// Sunday's end. A window that closed 30 seconds ago gives -30, not zero.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 0, 3600)]
    [InlineData(7, 0, 0, 4 * Day + 3600)]
    [InlineData(-1, 0, 0, 0)]
    [InlineData(-1, -2, 90, 90)]
    [InlineData(-1, -2, -30, -30)]
    [InlineData(-2, 30, 30, 30)]
    public void A_record_counts_down_to_midnight_to_sunday_night_or_to_the_end_of_its_window(
        int week, int startSeconds, int endSeconds, double left)
    {
        var record = new QZ_AchievementDefine
        {
            week = week,
            start = Now.AddSeconds(startSeconds),
            end = Now.AddSeconds(endSeconds),
        };

        Assert.Equal(left, QZ_AchievementListClass.SecondsLeft(record, Now));
    }

    [Fact]
    public void Sunday_counts_down_to_its_own_midnight()
    {
        // DayOfWeek numbers Sunday 0 while the record says 7, so a slip of one week would give
        // 604830 here.
        var sunday = new DateTime(2027, 1, 3, 23, 59, 30);

        Assert.Equal(30, QZ_AchievementListClass.SecondsLeft(new QZ_AchievementDefine { week = 7 }, sunday));
    }
}
