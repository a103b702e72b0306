/*
 * Checks that the battle entry is read alike from a reply, from its saved file and from the
 * built-in copy. All three routes carry the same Reply and end in AssertHoldsReply, which holds
 * the expected result in one place. The entry is a shared instance that each test fills anew, and
 * Save sets the feature flags that decide whether and in which form the file is written.
 */
using Lanternfall.Game.Tests.Tables;

namespace Lanternfall.Game.Tests.Battle.Entry;

/// <summary>The entry data, from the server's reply and from its files.</summary>
public sealed class BattleEntryTests : TableTest
{
    /// <summary>
    /// The odd members are deliberate: keys in other cases, growth objects given twice, null, and
    /// values of the wrong type. AssertHoldsReply depends on each of them.
    /// </summary>
    const string Reply = """
        { "ID": 10101, "Bg": 2, "bgm": "Road", "maxSection": 1, "timestamp": 1800000000, "speedUp": -1, "spFull": -1,
          "reward": 4, "firstReward": { "magicStone": 30 }, "drama": [["a", 1, "b"], "c", 5], "playerParty": [{ "id": 58 }, 2],
          "SECTION": [{ "boss": 551, "enemy": [{ "id": 501 }, { "id": 551 }, { "id": 502, "power": { "hp": 9 } }] }],
          "minionsPower": { "hp": 2 }, "bossPower": { "hp": 3 },
          "enemyGrowth": { "hp": 1, "def": 2 }, "EnemyGrowth": { "hp": 5 }, "bossGrowth": { "atk": 1 }, "BossGrowth": null,
          "playerGuildBuff": { "training": { "stat1": 2 }, "statsUp": 1, "expUp": 0.5 } }
        """;

    static QZ_QuestPrediction Entry => QZ_QuestPrediction.Instance;

    [Fact]
    public void A_reply_fills_the_entry_and_a_reset_empties_all_but_the_first_reward()
    {
        Entry.ParsePredictionJSONObject(Json(Reply));
        AssertHoldsReply();

        Entry.Reset();

        Assert.Equal((false, false, true, ""), (Entry.loaded, Entry.IsValid(), Entry.speedUpEnabled, Entry.BGM));
        // The neutral values differ: a power goes back to 1, as it multiplies, while buff stats go
        // back to 0.
        Assert.Equal((1, 0, 0), (Entry.bossPower.hpPower, Entry.playerGuildBuff.trainingStats.HP, Entry.sectionList.Count));
        Assert.Equal(30, Entry.firstReward!.magicStone);
    }

    [Fact]
    public void Names_that_would_leave_their_folder_count_as_missing()
    {
        // The doubled backslash is a JSON escape for a single one. A rejected name in a drama list
        // becomes an empty string and keeps its place, so the names after it do not move up.
        Entry.ParsePredictionJSONObject(Json("""
            { "bgm": "../x", "bossBgm": "/etc/x", "drama": [["..\\x", "Fine"]], "section": [{ "bgm": "a/../../x" }] }
            """));

        Assert.Equal(["", "", "", "", "Fine"], [Entry.BGM, Entry.bossBGM, Entry.sectionList[0].BGM, .. Entry.dramaList[0]]);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void The_entry_comes_back_from_its_file(bool writtenPlain, bool readPlain)
    {
        Save(writtenPlain);

        Entry.LoadJSONFile(QZ_QuestPrediction.PREDICTION_SAVE, readPlain);

        // Plain text read as encrypted logs a failure, yet the entry is still restored from it.
        if (writtenPlain && !readPlain) Run.ExpectReadFailure("ERROR: DecryptRJ256 error");
        AssertHoldsReply();
        // The key can be found in the file only if it was written as plain text.
        Assert.Equal(writtenPlain, Files.ReadText(QZ_QuestPrediction.PREDICTION_SAVE).Contains("timestamp"));
    }

    [Fact]
    public void A_missing_or_unreadable_file_restores_nothing()
    {
        // With snapshots off nothing is written, so the first load finds no file. The second finds
        // an encrypted one but takes it for plain text. The two failures log different errors.
        State.featureFlag.battleSnapshotEnabled = false;
        QZ_QuestPrediction.SaveJSONFile(Json(Reply));
        Entry.LoadJSONFile(QZ_QuestPrediction.PREDICTION_SAVE, isDecode: false);
        Run.Log.ExpectError("ERROR: Load file Fail:");
        Assert.False(Entry.loaded);

        Save(plain: false);
        Entry.LoadJSONFile(QZ_QuestPrediction.PREDICTION_SAVE, isDecode: true);
        Run.Log.ExpectError("ERROR: Fail to load save file: ");
        Assert.False(Entry.loaded);
    }

    [Fact]
    public void The_built_in_entry_ends_loaded_whether_or_not_it_exists()
    {
        TableFixtures.SetBuiltInCopy(QZ_QuestPrediction.NAME, Reply);
        Entry.LoadData();
        AssertHoldsReply();

        TableFixtures.SetBuiltInCopy(QZ_QuestPrediction.NAME, null);
        Entry.LoadData();
        Run.Log.ExpectError("ERROR: Fail to parse JSON file:QZ_QuestPrediction");
        // Loaded says only that loading has finished, so IsValid is needed to tell whether there
        // is an entry.
        Assert.Equal((true, false), (Entry.loaded, Entry.IsValid()));
    }

    static void AssertHoldsReply()
    {
        var buff = Entry.playerGuildBuff;
        Assert.True(Entry.loaded && Entry.IsValid());
        Assert.Equal((10101, 2, "Road", 1800000000), (Entry.ID, Entry.BGID, Entry.BGM, Entry.timestamp));
        // A speedUp of -1 switches it off, an absent auto setting leaves it on, and -1 for spFull
        // counts as true.
        Assert.Equal((false, true, true), (Entry.speedUpEnabled, Entry.autoEnabled, Entry.isSpFull));
        // Values that are not text are dropped, a lone string becomes a list of one, and a lone
        // number leaves an empty list. The party likewise skips its bare 2.
        Assert.Equal([["a", "b"], ["c"], []], Entry.dramaList);
        Assert.Equal(58, Entry.playerParty.Single().ID);
        // Enemy 501 takes the minions' power of 2, 551 is the section's boss and takes 3, and 502
        // keeps its own 9.
        Assert.Equal([2, 3, 9], Entry.sectionList.Single().enemyList.Select(enemy => enemy.power!.hpPower));
        // A second growth object is merged over the first, so hp becomes 5 and def stays 2, while
        // a null clears the earlier atk.
        Assert.Equal((5, 2, 0), (Entry.enemyGrowth.hp, Entry.enemyGrowth.def, Entry.bossGrowth.atk));
        // One training point is worth 100 HP, and 0.5 is not enough to switch a blessing on.
        Assert.Equal((200, true, false), (buff.trainingStats.HP, buff.blessingStatsUp, buff.blessingExpUp));
    }

    void Save(bool plain)
    {
        // Both flags must be set before the call, since saving depends on them.
        State.featureFlag.battleSnapshotEnabled = true;
        State.featureFlag.snapshotDecoded = plain;
        QZ_QuestPrediction.SaveJSONFile(Json(Reply));
    }
}
