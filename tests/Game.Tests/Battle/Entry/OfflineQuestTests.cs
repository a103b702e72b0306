/*
 * Writes quest definitions to the game's files, loads them through the quest table and checks the
 * entry that comes out. The table's quest generates its waves into Entry. Both are singletons, so
 * what one load leaves behind is still there for the next. Load comes first in each test, because
 * it also steps the game before the result is read.
 */
using Lanternfall.Game.Battle.Offline;

namespace Lanternfall.Game.Tests.Battle.Entry;

public sealed class OfflineQuestTests : IDisposable
{
    const string Definition = """
        {
          "bg": 2, "maxSection": 3, "auto": 0, "minionsPower": { "hp": 2 }, "bossPower": { "hp": 9 },
          "enemyPool": [{ "id": 5, "rate": 1 }],
          "section": [
            { "min": 2, "max": 4, "enemy": [{ "id": 7, "rate": 30, "count": 1 }, { "id": 9, "rate": 30 }] },
            { "random": 1, "min": 1, "max": 1 },
            { "random": 1, "min": 1, "max": 1 }
          ],
          "sectionPool": [{ "rate": 100, "count": 1, "boss": 11, "min": 2, "max": 2,
                            "enemy": [{ "empty": 1 }, { "id": 11, "rate": 100 }] }]
        }
        """;

    readonly GameRun game = new();

    static QZ_QuestPrediction Entry => QZ_QuestPrediction.Instance;

    static QZ_QuestDefineTable Table => QZ_QuestDefineTable.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_definition_gives_valid_entries_that_obey_its_rates_and_limits()
    {
        Load(301, Definition);
        Assert.True(Entry is { loaded: true, ID: 301, BGID: 2, autoEnabled: false } && Entry.IsValid());
        Assert.Equal([5, 7, 9, 0, 11], Table.quest!.debugDropIDList);

        List<int[]> firstWaves = [];
        for (var i = 0; i < 1000; i++)
        {
            Table.quest.GeneratePrediction();
            firstWaves.Add([.. Entry.sectionList[0].enemyList.Select(enemy => enemy.ID)]);

            // The pool's one wave is drawn once; its empty slot uses up its share and leaves the boss.
            Assert.Equal([(0, 2f), (11, 9f)], Entry.sectionList[1].enemyList.Select(enemy => (enemy.ID, enemy.power!.hpPower)));
            // The pool's only wave is spent by now, so this random section falls back to its own
            // size of 1 and to enemyPool.
            Assert.Equal(5, Assert.Single(Entry.sectionList[2].enemyList).ID);
        }

        Assert.Equal([2, 3, 4], firstWaves.Select(wave => wave.Length).Distinct().Order());
        Assert.Equal(1, firstWaves.Max(wave => wave.Count(id => id == 7)));
        // Rate 30 gives ID 7 about 300 of 1000 first places. IDs 7 and 9 take 60 of 100 and
        // enemyPool's ID 5 gets the other 40, about 400. The margin of 50 is over three standard
        // deviations.
        Assert.InRange(firstWaves.Count(wave => wave[0] == 7), 250, 350);
        Assert.InRange(firstWaves.Count(wave => wave[0] == 5), 350, 450);
    }

    [Theory]
    [InlineData("not JSON", "ERROR: Fail to parse JSON file:")]
    [InlineData("""{ "bossPower": 3 }""", "Exception:")]
    [InlineData(null, null)]
    public void A_bad_or_missing_file_does_not_start_the_previous_quest_again(string? text, string? error)
    {
        Load(301, Definition);
        // Clears the entry, so that loaded can be true afterwards only if the second load sets it.
        // The table itself keeps quest 301, since a failed load replaces nothing.
        Entry.Reset();
        Load(302, text);
        Assert.Equal((false, 301), (Entry.loaded, Table.quest!.ID));
        if (error is not null) game.Log.ExpectError(error);
    }

    void Load(int questID, string? text)
    {
        if (text is not null) Files.WriteText($"/kxdata/Quest/QZ_Quest00{questID}Define.json", text);
        Table.GenerateQuestDropList(questID);
        game.Step(3);
    }
}
