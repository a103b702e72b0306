/*
 * The tests fill an achievement table from up to four JSON texts, given to Load in the order of
 * the table's file names, and compare the records it builds. They then drive it as the server
 * would: SetState reports progress, the two daily parsers bring the daily list and the reset, and
 * valiOldData prunes ended records. A record is found by its id together with a version, so one id
 * can stand in the table more than once. The last test hands the same states on to the bingo
 * table, which looks achievements up by id alone.
 */
namespace Lanternfall.Game.Tests.Tables;

/// <summary>The achievement files, the server's states, and the bingo boards. The test clock stands in 2027.</summary>
public sealed class AchievementTableTests : TableTest
{
    /// <summary>
    /// Two windows over one data row give two records with id 10000001, versions 1 and 2.
    /// </summary>
    const string Normal = """{ "time": [{ "v": 1 }, { "v": 2 }], "data": [{ "id": 10000001, "cd": { "count": 3 } }] }""";
    /// <summary>
    /// Against the 2027 clock, records 1 to 3 have ended, 4 has not begun and 5 has no time at all.
    /// Record 3 also carries a weekday, which keeps it in the table when ended records are pruned.
    /// </summary>
    const string Events = """
        { "schedule": [
          { "time": { "end": "1-1-2020 0:0:0" },
            "data": [{ "id": 30000001, "cd": { "count": 1 } }, { "id": 30000002, "cd": { "count": 1 } }] },
          { "time": { "end": "1-1-2020 0:0:0", "weekday": 3 }, "data": [{ "id": 30000003, "cd": { "count": 1 } }] },
          { "time": { "start": "1-1-2090 0:0:0" }, "data": [{ "id": 30000004 }] },
          { "data": [{ "id": 30000005 }] } ] }
        """;
    const string Daily = """{ "time": { "end": "1-1-2090 0:0:0" }, "data": [{ "id": 30000006, "cd": { "count": 1 } }] }""";

    /// <summary>
    /// An ended window still counts as begun, so 1, 2 and 3 are made. Record 4 starts in 2090 and 5
    /// lacks a time, so neither appears.
    /// </summary>
    [Fact]
    public void A_record_is_made_for_every_window_that_has_begun()
    {
        var table = Table();

        Assert.Equal([1, 2], table.normal.table.Select(record => record.version));
        Assert.Equal([1, 2, 3, 6], EventNumbers(table));
        Assert.False(table.notExist);
    }

    /// <summary>
    /// Only the daily text is usable among the event files here. The missing second text in Table()
    /// leaves notExist false, whereas this mix of a broken second and a missing third sets it.
    /// </summary>
    [Fact]
    public void A_broken_file_does_not_stop_the_others()
    {
        var table = Load<QZ_AchievementTable>(Normal, "broken", null, Daily);

        Run.Log.ExpectError("ERROR: Fail to parse JSON file:QZ_AchievementsCharLimit");
        Assert.True(table.notExist);
        Assert.Equal([6], EventNumbers(table));
    }

    /// <summary>
    /// Both depend and depand feed the same field, and the 2 of the latter is what remains. The cd
    /// id is a plain number, not a list, so cdID stays empty, and a window without a weekday gives
    /// week -1.
    /// </summary>
    [Theory]
    [InlineData("\"EVENT\"", 4)]
    [InlineData("\"bango\"", 1)]
    [InlineData("\"bingo\"", 0)]
    [InlineData("3", 3)]
    public void A_record_reads_its_keys_in_order(string group, int expected)
    {
        var record = Load<QZ_AchievementTable>($$"""
            { "time": {},
              "data": [{ "group": {{group}}, "depend": 1, "depand": 2, "hide": true, "cd": { "id": 4, "count": 5 } }] }
            """).normal.table.Single();

        Assert.Equal((expected, 2, false, 5, -1), (record.group, record.depend, record.hide, record.cdCount, record.week));
        Assert.Empty(record.cdID);
    }

    /// <summary>
    /// The first two ids are refused for the id itself. The third id exists, but only as versions 1
    /// and 2, so version 0 gets the other message.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "ERROR: Achievement id 0")]
    [InlineData(40000001, 1, "ERROR: Achievement id 40000001")]
    [InlineData(10000001, 0, "No Achievement :10000001")]
    public void A_state_for_an_unknown_record_is_refused(int id, int version, string error)
    {
        Assert.Null(Table().SetState(id, version, 1, 0, gain: false));
        Run.Log.ExpectError(error);
    }

    [Fact]
    public void An_ended_record_stays_while_its_reward_waits()
    {
        var table = Table();
        table.SetState(30000001, 0, count: 1, completedAt: 5, gain: false);

        // Record 2 goes because it ended without progress, while 1 is complete and not yet gained.
        // Once gain is set, the next call drops 1 as well.
        table.valiOldData();
        Assert.Equal([1, 3, 6], EventNumbers(table));

        table.SetState(30000001, 0, gain: true);
        table.valiOldData();
        Assert.Equal([3, 6], EventNumbers(table));
    }

    [Fact]
    public void The_daily_set_is_flattened_and_only_version_zero_is_reset()
    {
        var table = Table();
        var daily = table.SetState(30000006, 0, count: 1, completedAt: 5, gain: true)!;
        var lasting = table.SetState(10000001, 1, count: 2, completedAt: 0, gain: false)!;

        // The inner lists are joined with repeats kept, so [1, 2] and [2] give 1, 2, 2, and the
        // bare 9 is only logged.
        table.ParseDailyJSONObject(JsonValue.ParseAny("[[1, 2], 9, [2]]")!);
        // The reset looks ids up with version 0. Id 10000001 has no such record, so it is logged
        // and its count stays 2.
        table.ParseResetDailyJSONObject(JsonArray.Of([30000006, 10000001]));

        Run.Log.ExpectError("data2 no array");
        Run.Log.ExpectError("No Achievement :10000001");
        Assert.Equal([1, 2, 2], table.DailyList);
        Assert.Equal((0, 0, false, 2), (daily.curCount, daily.completedAt, daily.gain, lasting.curCount));
    }

    [Fact]
    public void A_reload_drops_the_progress_and_asks_for_it_again()
    {
        var table = Table();
        table.SetState(10000001, 1, count: 2, completedAt: 0, gain: false);
        (table.downLoadState, table.DailyEndTime) = (true, 500);

        // The server's states must be fetched again after a reload, hence downLoadState turns
        // false, but the end of the day is kept.
        table.Reload();
        Run.StepUntil(() => table.loaded);

        Assert.Equal([0, 0], table.normal.table.Select(record => record.curCount));
        Assert.Equal((false, 500), (table.downLoadState, table.DailyEndTime));
    }

    [Fact]
    public void A_table_made_on_demand_and_reloaded_at_once_reads_each_record_once()
    {
        // Packages make the load wait for the file store, so that the two loads overlap.
        TableFixtures.WritePackage(QZ_AchievementTable.FILENAME, Normal);
        TableFixtures.WritePackage(QZ_AchievementTable.FILENAME3, Events);
        TableFixtures.SetBuiltInCopy(QZ_AchievementTable.FILENAME2, null);
        TableFixtures.SetBuiltInCopy(QZ_AchievementTable.FILENAME3_2, Daily);

        // Reading Instance starts a load, and Reload starts a second one while the first still
        // waits.
        QZ_AchievementTable.Instance.Reload();
        Run.StepUntil(() => QZ_AchievementTable.Instance.loaded);
        // The extra steps give a late load time to finish, since rows it added twice would show
        // only then.
        Run.Step(5);

        Assert.Equal([1, 2], QZ_AchievementTable.Instance.normal.table.Select(record => record.version));
        Assert.Equal([1, 2, 3, 6], EventNumbers(QZ_AchievementTable.Instance));
    }

    /// <summary>
    /// Version 2 of 10000001 is complete, but version 1 comes first and is not, so that cell stays
    /// open. Id 30000006 is complete and sits on two boards, so it is listed twice.
    /// </summary>
    [Fact]
    public void A_cell_is_clear_when_the_first_record_of_its_id_is_complete()
    {
        var table = Table();
        table.SetState(10000001, 2, count: 3, completedAt: 5, gain: false);
        table.SetState(30000006, 0, count: 1, completedAt: 5, gain: false);
        var bingo = Load<QZ_TicTacToeTable>("""
            { "TicTacToe": [{ "achievement": [10000001, 30000006, 7] }, 5, { "achievement": [30000006, 30000001] }] }
            """);

        bingo.AchievementClear();
        bingo.Reset();

        Assert.Equal([30000006, 30000006], bingo.AchievementClearList);
    }

    static IEnumerable<int> EventNumbers(QZ_AchievementTable table) => table.achEvent.table.Select(record => record.id % 10);

    QZ_AchievementTable Table() => Load<QZ_AchievementTable>(Normal, null, Events, Daily);
}
