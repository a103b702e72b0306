/*
 * Lists the records of one group and type, with a completion count and a countdown. BuildList
 * filters the records, replaces the rows with copies of DummyButton and lets RefreshList sort and
 * place them. After a claim, the row calls RefreshList and AddTotalCount itself, which work on the
 * rows already there. SecondsLeft supplies the time that valiTime counts down.
 */
using Line = Lanternfall.Game.Screens.Achievements.Listing.QZ_AchievementClass.Line;

namespace Lanternfall.Game.Screens.Achievements.Listing;

/// <summary>The rows of one group and type, waiting rewards first, with their count and the time left to earn them.</summary>
public sealed class QZ_AchievementListClass : Component
{
    const float RowPitch = 0.225f;
    const float EndMargin = 0.24f;
    const int DaysUnitText = 3;
    const int DaysPerWeek = 7;

    public ScrollArea ScrollableArea = null!;
    public QZ_AchievementButtonClass DummyButton = null!;
    public Label EndTime = null!;
    public Label TotalCount = null!;
    public readonly List<QZ_AchievementButtonClass> RewardList = [];

    UITextMeshClass texts = null!;
    Node empty = null!;

    public static QZ_AchievementListClass Build(UITextMeshClass texts, Node tabs)
    {
        var list = new QZ_AchievementListClass { texts = texts };
        // Stays hidden as the pattern for the rows; its Y is also where RefreshList puts the first
        // one.
        list.DummyButton = QZ_AchievementButtonClass.Build(texts).At(0, -124).Hidden();
        return Kit.Named("ListLayer", Kit.Panel((1360, 896),
            tabs.At(0, 380),
            Kit.Well((1280, 696)).At(0, -22),
            list.ScrollableArea = Kit.List("Achievements", (1280, 692), list.DummyButton).At(0, -22),
            list.empty = Kit.EmptyState(texts[Line.Empty]),
            Kit.Body(texts[Line.Completed], width: 160).Tinted(Palette.Quiet).LeftAt(-608, -402),
            list.TotalCount = Kit.Heading("", width: 200).Tinted(Palette.Gold).LeftAt(-440, -402),
            list.EndTime = Kit.Body("", width: 560).RightAt(560, -402).Hidden()
                .Holding(Kit.Sprite("glyph_clock", (40, 40)).Tinted(Palette.Gold).At(32, 0))).At(140, 0)).Animated().Attach(list);
    }

    /// <summary>The seconds left of a record's day, week or window: 0 when it has none, and below 0 when it is over.</summary>
    public static double SecondsLeft(QZ_AchievementDefine record, DateTime now)
    {
        var toMidnight = TimeSpan.SecondsPerDay - (int)now.TimeOfDay.TotalSeconds;
        // Sunday is day 0, so Wednesday gives 4 and the outer remainder turns Sunday's 7 into 0.
        // The week thus ends at midnight after Sunday: on Wednesday at 18:00, 21600 + 4 * 86400 =
        // 367200 seconds are left.
        var daysToSunday = (DaysPerWeek - (int)now.DayOfWeek) % DaysPerWeek;
        return record.week switch
        {
            QZ_AchievementDefine.NoWeekday when record.start == record.end => 0,
            < 0 => (record.end - now).TotalSeconds,
            QZ_AchievementDefine.EveryWeekday => toMidnight + daysToSunday * TimeSpan.SecondsPerDay,
            _ => toMidnight,
        };
    }

    public void BuildList(List<QZ_AchievementDefine> dataList, int type)
    {
        var shown = dataList.FindAll(record => record.IsOfType(type) && IsListed(record));
        // Old rows go before SetData appends the new ones to the same list.
        Rows.Destroy(RewardList);
        shown.ForEach(SetData);
        empty.Active = shown.Count == 0;
        AddTotalCount();
        RefreshList();
        // Ten rows need 0.225 * 10 + 0.24 = 2.49.
        ScrollableArea.ContentLength = RowPitch * shown.Count + EndMargin;
        ScrollableArea.Position = 0;

        var now = State.ServerTimestampNow();
        // Takes the first record that has a time limit, which need not be the one that ends
        // soonest. Without any the result is 0, and the label is hidden, as it is for a time
        // already over.
        var timeSecond = shown.Select(record => SecondsLeft(record, now)).FirstOrDefault(seconds => seconds != 0);
        EndTime.Node.Active = timeSecond > 0;
        // Started even without time left, so that the countdown of the list shown before does not
        // go on.
        Restart(valiTime(timeSecond));
    }

    public void RefreshList()
    {
        // False sorts before true: claimable rows come first, then unfinished ones, then claimed
        // ones. OrderBy is stable, so rows of equal rank keep their order. The result is copied
        // out before Refill changes the list it is read from.
        RewardList.Refill([.. RewardList.OrderBy(row => (row.achievement.gain, !row.achievement.IsClaimable))]);
        foreach (var (index, row) in RewardList.Index()) row.Node.Y = DummyButton.Node.Y - RowPitch * index;
    }

    /// <summary>Redraws the counter. A claim adds nothing to it, since only what is complete can be claimed.</summary>
    public void AddTotalCount() => TotalCount.Text = $"{RewardList.Count(row => row.achievement.IsComplete)}/{RewardList.Count}";

    /// <summary>Whether a record of a group gets a row: debug records only in a debug session, and only once their prerequisite is met.</summary>
    internal static bool IsListed(QZ_AchievementDefine record)
    {
        // The whole-number quotient of the id tells which list the record belongs to, and so which
        // list its prerequisite is checked against.
        var isEvent = record.id / QZ_AchievementDefine.IdsPerList == QZ_AchievementType.GROUP_E;
        return (!record.debug || State.IsDebugMode)
            && QZ_AchievementCheck.Depend(record, isEvent ? QZ_AchievementType.GROUP_E : QZ_AchievementType.GROUP_N);
    }

    void SetData(QZ_AchievementDefine record)
    {
        RewardList.Add(Rows.Copy(DummyButton).Called(record.id.ToString()));
        RewardList[^1].SetInfo(record, this);
    }

    Routine valiTime(double timeSecond)
    {
        // The start may be a fraction: 2.5 shows 2, 1 and 0 seconds, then the loop ends.
        for (; timeSecond > 0; timeSecond--)
        {
            // 90061 seconds split into 1 day and 3661 seconds; below a full day the day part is
            // left out.
            var (days, rest) = Math.DivRem((long)timeSecond, TimeSpan.SecondsPerDay);
            var daysText = days > 0 ? days + ST.sys(DaysUnitText) : "";
            EndTime.Text = $"{texts.Get(Line.TimeLeft)} {daysText} {Figures.Countdown(rest)}";
            yield return Wait.Seconds(1);
        }

        // Only the label changes at the end; the rows stay until the next BuildList.
        EndTime.Text = "END";
    }
}
