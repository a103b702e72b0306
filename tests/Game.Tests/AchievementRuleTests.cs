/*
 * Checks which achievement records the rules pick for sending, and with what count. Each test
 * fills the shared table with small records, calls one of the static getUpdate methods and
 * compares the ids and counts returned. Those methods read the same table, which the constructor
 * first marks as downloaded, since otherwise they return nothing.
 */
using static Lanternfall.Game.Achievements.QZ_AchievementCheck;
using static Lanternfall.Game.Tables.Achievements.QZ_AchievementType;

namespace Lanternfall.Game.Tests;

public sealed class AchievementRuleTests : IDisposable
{
    const int Wednesday = 3;

    readonly GameRun game = new();
    readonly QZ_AchievementTable table = QZ_AchievementTable.Instance;

    public AchievementRuleTests() => table.downLoadState = true;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_counter_stops_at_the_target_and_is_sent_until_the_server_stamps_it()
    {
        // Adding 5 takes record 1 from 9 to the target of 10, and record 2 is sent again at 10
        // because it has no stamp. Record 3 is stamped and left out. Record 4 depends on 1, which
        // is at 9, and waits; record 5 depends on 2, which has reached its target, and counts.
        table.normal.table.AddRange([
            Record(1, QUEST, count: 9), Record(2, QUEST, count: 10),
            Record(3, QUEST, count: 10, record => record.completedAt = 5),
            Record(4, QUEST, change: record => record.depend = 1), Record(5, QUEST, change: record => record.depend = 2),
            Record(6, LEVEL),
        ]);

        Assert.Equal([(1, 10), (2, 10), (5, 5)], Counts(getUpdateByAdd(QUEST, 5)));
        // The new count is in the returned entry, and the table keeps the old one.
        Assert.Equal(9, table.normal.table[0].curCount);

        table.downLoadState = false;
        Assert.Empty(getUpdateByAdd(QUEST));
    }

    [Fact]
    public void Event_records_are_live_only_on_their_day_in_their_window_and_when_drawn()
    {
        var now = game.State.ServerTimestampNow();
        table.DailyList.Add(4);
        table.achEvent.table.AddRange([
            Record(1, QUEST, change: record => record.week = Wednesday),
            Record(2, QUEST, change: record => record.week = Wednesday + 1),
            Record(3, QUEST, change: record => record.random = true), Record(4, QUEST, change: record => record.random = true),
            Record(5, QUEST, change: record => record.start = now),
            Record(6, QUEST, change: record => record.end = now.AddSeconds(-1)),
        ]);

        // Record 4 was drawn into DailyList and 3 was not. A start equal to now is already inside
        // the window, while an end one second ago is outside.
        Assert.Equal([1, 4, 5], getUpdateByAdd(QUEST).Select(entry => entry.id));
    }

    [Fact]
    public void A_measured_count_only_moves_up_and_actions_by_id_are_summed()
    {
        // A measure of 7 raises 3 but leaves out the record at 8. For the ids, 1 + 2 + 3 makes 6,
        // and the 4 for 103 is not counted because the record does not list it.
        table.normal.table.AddRange([
            Record(1, LEVEL, count: 3), Record(2, LEVEL, count: 8),
            Record(3, KILL_ID, count: 1, record => record.cdID.AddRange([101, 102])),
        ]);

        Assert.Equal([(1, 7)], Counts(getUpdate(LEVEL, 7)));
        Assert.Equal([(3, 6)], Counts(getUpdateByCdID(KILL_ID, new Dictionary<int, int> { [101] = 2, [102] = 3, [103] = 4 })));
    }

    [Theory]
    [InlineData(QZ_AchievementDefine.NoWeekday, 1)]
    [InlineData(QZ_AchievementDefine.EveryWeekday, 2)]
    public void A_composite_without_a_weekday_counts_only_the_parts_inside_its_window(int week, int expected)
    {
        var whole = Record(9, COMPLETE, change: record => (record.week, record.end) = (week, DateTime.MaxValue.AddDays(-1)));
        whole.cdID.AddRange([1, 2, 3]);
        // Part 1 ends with the composite, part 2 a day later, and part 3 is one short of its
        // target. So two parts are complete, but without a weekday only part 1 lies inside the
        // window.
        table.achEvent.table.AddRange([
            whole, Record(1, QUEST, count: 10, record => record.end = whole.end), Record(2, QUEST, count: 10),
            Record(3, QUEST, count: 9),
        ]);

        Assert.Equal([(9, expected)], Counts(getAllUpdateComplete()));
    }

    /// <summary>
    /// Builds a record with a target of 10 and no end in sight. The change is applied last, so it
    /// can override any of these values.
    /// </summary>
    static QZ_AchievementDefine Record(int id, int type, int count = 0, Action<QZ_AchievementDefine>? change = null)
    {
        var record = new QZ_AchievementDefine { id = id, type = type, curCount = count, cdCount = 10, end = DateTime.MaxValue };
        change?.Invoke(record);
        return record;
    }

    static IEnumerable<(int, int)> Counts(List<QZ_AchievementDefine> entries) =>
        entries.Select(entry => (entry.id, entry.curCount));
}
