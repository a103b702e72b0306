namespace Lanternfall.LocalServer.Achievements;

/// <summary>Keeps the progress that the client counts, and begins the weekly achievements again each Monday.</summary>
static class ProgressEndpoints
{
    const int RandomGoalsPerWeek = 2;
    const int DaysPerWeek = 7;

    [NewPlayer]
    static void OpenBook(Player player) => player.State<AchievementBook>().WeekStart = WeekStart(player.Realm);

    [Endpoint("get_all_achievements", Repeat.Rerun)]
    static Reply All(Call call)
    {
        var book = call.Player.State<AchievementBook>();
        return Reply.Of(new { achievements = Current(call).Select(book.Find).OfType<AchievementProgress>().Distinct() });
    }

    /// <summary>The counts are totals, so an upload that arrives twice changes nothing.</summary>
    [Endpoint("set_achievements", Repeat.Rerun)]
    static Reply Upload(Call call)
    {
        var book = call.Player.State<AchievementBook>();
        List<AchievementProgress> achievements = [];
        List<object> failedAchievements = [];
        foreach (var entry in call.Objects("achievementValues"))
        {
            var (id, v, count) = (entry.Int("id"), entry.Int("v"), entry.Count("count", least: 0, most: int.MaxValue));
            var achievement = call.Content.Get<AchievementTable>().Find(id, v, call.Realm.Time);
            if (achievement is null) failedAchievements.Add(new { id, v });
            else achievements.Add(book.Advance(achievement, count, call.Realm.Now));
        }

        return Reply.Of(new { achievements, failedAchievements });
    }

    /// <summary>
    /// An upload names each achievement at most once, so a longer one is no client's, and is turned away before it waits for the
    /// others' turns rather than read entry by entry inside its own.
    /// </summary>
    [BodyCheck("set_achievements")]
    static void NoMoreThanThereAre(Fields body, GameContent content) => Refusal.If(
        body.Length("achievementValues") > content.Get<AchievementTable>().Count, "That is more achievements than the game has.");

    /// <summary>The goals marked as random take turns, in an order that differs from player to player.</summary>
    [Endpoint("get_daily_achievements_ids", Repeat.Rerun)]
    static Reply RandomSet(Call call)
    {
        var pool = Current(call).Where(goal => goal.Random).Select(goal => goal.Id).Distinct().ToArray();
        new Random((int)(WeekStart(call.Realm) / Realm.SecondsPerDay) ^ call.Player.Uid).Shuffle(pool);
        return Reply.Of(new
        {
            timestamp = call.Player.State<AchievementBook>().WeekStart,
            achievements = new[] { pool.Take(RandomGoalsPerWeek) },
        });
    }

    /// <summary>Names every weekly goal that has no progress, so that a retry learns as much as the first attempt.</summary>
    [Endpoint("reset_daily_achievements", Repeat.Rerun)]
    static Reply Reset(Call call)
    {
        var book = call.Player.State<AchievementBook>();
        var weekly = Current(call).Where(goal => goal.IsWeekly).ToList();
        if (WeekStart(call.Realm) > book.WeekStart)
        {
            book.WeekStart = WeekStart(call.Realm);
            book.Entries.RemoveAll(entry => weekly.Exists(goal => goal.Id == entry.Id));
        }

        var achievements = weekly.Where(goal => book.Find(goal) is null).Select(goal => goal.Id);
        return Reply.Of(new { timestamp = book.WeekStart, achievements });
    }

    static IEnumerable<Achievement> Current(Call call) => call.Content.Get<AchievementTable>().At(call.Realm.Time);

    static long WeekStart(Realm realm)
    {
        var daysSinceMonday = (realm.Time.DayOfWeek - DayOfWeek.Monday + DaysPerWeek) % DaysPerWeek;
        return (long)(realm.Today - daysSinceMonday) * Realm.SecondsPerDay;
    }
}
