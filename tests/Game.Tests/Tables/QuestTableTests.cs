/*
 * Covers the quest catalogue from whole files down to single records. The first test loads three
 * files through the table and checks which map each quest lands in. The others pass one JSON
 * object straight to the parser, by way of Quest or a section of enemies, and so need no files.
 * Many cases turn on key order or on a repeated key.
 */
namespace Lanternfall.Game.Tests.Tables;

/// <summary>The quest catalogue and the records that it shares with the battle entry.</summary>
public sealed class QuestTableTests : TableTest
{
    [Fact]
    public void Each_file_fills_its_own_map_and_a_malformed_quest_drops_only_the_rest_of_its_file()
    {
        // Set before Load, since the log lines looked for at the end are written while it runs.
        KX_Log.logLevel = KX_LogLevel.DEBUG;
        var table = Load<QZ_QuestInfoTable>(
            """{ "Quest": [{ "id": 2, "stamina": 5 }, 7, { "id": 1 }, { "id": 2, "stamina": 9 }] }""",
            """{ "quest": [{ "id": 3 }, { "id": 4, "reward": 1 }, { "id": 5 }] }""",
            """{ "quest": [{ "id": 2, "stamina": 8 }, { "id": 6 }] }""");
        State.eventList.Add(new QZ_QuestInfo { ID = 40 });

        ExpectReadFailure("QZ_QuestInfoElite");
        Assert.Equal([2, 1], table.normalQuestMap.Keys);
        Assert.Equal([3], table.eliteQuestMap.Keys);
        // Quest 2 is in the normal and the guild file, and the normal one is returned, with the 5
        // of its first entry. Quest 40 comes from the event list in State, and 5 is lost behind
        // the malformed 4.
        Assert.Equal(5, table.FindAnywhere(2)!.stamina);
        Assert.Equal([3, 6, 40, null], new[] { 3, 6, 40, 5 }.Select(id => table.FindAnywhere(id)?.ID));
        // Just the repeat inside the normal file is reported, as the guild file fills a map of its
        // own.
        Assert.Single(Run.Log.Lines, line => line.Contains("QZ_QuestInfoTable : ID=2alreadys exists"));
        Assert.Contains("Load RAW json file: QZ_QuestInfoGuild", Run.Log.Lines);
    }

    /// <summary>
    /// Position in the text decides, not the name of the list. The first list gives 7, 7
    /// unfiltered, then the second adds only what is not there yet, here 9. Entries without a
    /// lower-case "item" add nothing.
    /// </summary>
    [Theory]
    [InlineData("""{ "randomDrop": [{ "item": 7 }, { "item": 7 }], "basicDrop": [{ "item": 7 }, { "item": 9 }] }""", 7, 7, 9)]
    [InlineData("""{ "basicDrop": [{ "item": 9 }], "randomDrop": [{ "item": 9 }, { "item": 4 }, { "item": 4 }] }""", 9, 4)]
    [InlineData("""{ "basicDrop": [{ "count": 2 }, { "Item": 3 }], "randomDrop": 5 }""")]
    public void Only_the_first_list_of_drops_keeps_repeats(string json, params int[] drops) =>
        Assert.Equal(drops, Quest(json).dropList);

    [Fact]
    public void A_quest_reads_its_flags_dates_and_rewards()
    {
        var quest = Quest("""
            { "depend": [3, 0, -1, 5], "DEPEND": 8, "once": 0.5, "singleEnter": 0.5, "enemy": [4, 0, "x"], "condition": 1,
              "upStartTime": "1-2-2017 8:05:00", "upEndTime": "2017-02-01",
              "reward": { "money": 9.9, "item": [{ "id": 1 }], "Item": [2, { "id": 3, "count": 4 }] } }
            """);

        // Only positive ids are kept, and the repeated key adds its 8, whereas a repeated reward
        // list replaces the earlier one.
        Assert.Equal([3, 5, 8], quest.dependList);
        Assert.Equal([4, 0, 0], quest.enemyList);
        // The same 0.5 counts as true for "once" but as false for "singleEnter".
        Assert.Equal((true, false, -1), (quest.Once, quest.singleEnter, quest.timeLeft));
        // Dates are read day first, so 1-2-2017 is the first of February. The year-first form is
        // not understood and leaves MinValue.
        Assert.Equal((new DateTime(2017, 2, 1, 8, 5, 0), DateTime.MinValue), (quest.upStartTime, quest.upEndTime));
        Assert.Equal((9, 3), (quest.reward!.money, quest.reward.itemList.Single().id));
        Assert.Null(quest.firstReward);
        Assert.Null(quest.condition);
    }

    [Fact]
    public void A_condition_tells_an_absent_list_from_an_empty_one()
    {
        var condition = Quest("""{ "condition": { "typeOnly": ["Fire", 3, "ice"], "charBan": 4, "maxRare": 4.9 } }""").condition!;

        Assert.Equal([2, 0], condition.typeOnly);
        // A value that is no list gives an empty list, while a key that is absent leaves null.
        Assert.Equal([], condition.charBan);
        Assert.Null(condition.charNeed);
        Assert.Equal(4, condition.maxRare);
    }

    /// <summary>
    /// The mark is set while an enemy is read, by comparison with the boss known so far, so a boss
    /// named later marks nobody. Of the "empty" entry and the one with id 0, a single enemy with ID
    /// 0 remains.
    /// </summary>
    [Theory]
    [InlineData("""{ "boss": 12, "enemy": [{ "empty": 1 }, { "id": 0 }, { "id": 12 }] }""", true)]
    [InlineData("""{ "enemy": [{ "empty": 1 }, { "id": 0 }, { "id": 12 }], "boss": 12 }""", false)]
    public void A_boss_is_marked_only_when_it_is_named_before_the_enemies(string json, bool marked)
    {
        var section = new QZ_QuestSection();
        section.ParseJSONObject(Json(json));

        Assert.Equal([(0, false), (12, marked)], section.enemyList.Select(enemy => (enemy.ID, enemy.isBoss)));
    }

    static QZ_QuestInfo Quest(string json)
    {
        var quest = new QZ_QuestInfo();
        QZ_QuestInfoTable.ParseQuestInfoJSONObject(Json(json), quest);
        return quest;
    }
}
