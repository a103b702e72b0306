/*
 * Covers the tables of texts, system parameters and feature unlocks, along with two helpers of
 * QZ_Define. The table tests load a short text into a fresh game and query it, in some cases after
 * changing the player's level or cleared quests in the game's state. A failed read keeps what was
 * stored before the bad entry, which several expectations rely on.
 */
namespace Lanternfall.Game.Tests.Tables;

public sealed class SettingsTableTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so no table or state carries over,
    /// and Dispose ends the run.
    /// </summary>
    readonly GameRun game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_offset_counts_for_the_texts_that_follow_it_in_its_group()
    {
        var texts = game.Load<KX_StringTable>("""
            { "a": { "1": "one", "OFFSET": 100, "2": "two", " -1 ": "minus" }, "list": [5], "b": { "7": 7 } }
            """);

        // The offset applies from its own position on: "1" stays 1, "2" becomes 102 and " -1 "
        // becomes 99. Group "b" starts again from 0, and its value, no string, turns into an empty
        // text.
        Assert.Equal(new() { [1] = "one", [102] = "two", [99] = "minus", [7] = "" }, texts.stringMap);
    }

    /// <summary>
    /// The cases fail in three ways: 5 + 6 repeats the 11 of the first group, "title" is no number,
    /// and the last sum overflows an int.
    /// </summary>
    [Theory]
    [InlineData(""" "offset": 5, "6": "again" """)]
    [InlineData(""" "title": "no number" """)]
    [InlineData(""" "offset": 2147483647, "1": "too high" """)]
    public void A_bad_text_number_ends_the_whole_file(string group)
    {
        var texts = game.Load<KX_StringTable>($$"""{ "a": { "11": "first" }, "b": { {{group}} }, "c": { "1": "late" } }""");

        Assert.Equal(new() { [11] = "first" }, texts.stringMap);
        game.ExpectReadFailure("ERROR: Data parsing error. File:KX_StringTable");
    }

    [Fact]
    public void System_parameters_outlive_a_reload_except_for_the_shard_counts()
    {
        var parameters = game.Load<QZ_SystemParameter>("""
            { "rareUpShardCount": [10, 20.9, 40], "SweepByStoneCount": 3, "selling": { "A2": 1.5, "b1": 9 } }
            """);
        // The range runs from -1 to 3, so one index on either side of the list answers 0.
        Assert.Equal([0, 10, 20, 40, 0], Enumerable.Range(-1, 5).Select(parameters.GetRareUpShardCount));
        // "A2" is taken, but the lower-case "b1" is not and stays 0.
        Assert.Equal((1.5f, 0f), (parameters.a2, parameters.b1));

        // The 7 is no list and leaves the counts empty. "evoCost" then ends the reading, so the 9
        // is never seen and the earlier 3 stays.
        game.Load<QZ_SystemParameter>("""{ "rareUpShardCount": 7, "evoCost": 1, "sweepByStoneCount": 9 }""");

        Assert.Empty(parameters.rareUpShardCount);
        Assert.Equal(3, parameters.sweepByStoneCount);
        game.ExpectReadFailure("ERROR: Data parsing error. File:QZ_SystemParameter");
    }

    /// <summary>
    /// With a target level of 0 the player's level must reach the stored one. Any other target must
    /// equal it: 20 opens the guild, but 21 does not, even for a player at level 30. A feature
    /// absent from the text is open, while numbers outside the range are shut.
    /// </summary>
    [Theory]
    [InlineData(QZ_Define.FEATURE_GUILD, 19, 0, false)]
    [InlineData(QZ_Define.FEATURE_GUILD, 20, 0, true)]
    [InlineData(QZ_Define.FEATURE_GUILD, 1, 20, true)]
    [InlineData(QZ_Define.FEATURE_GUILD, 30, 21, false)]
    [InlineData(QZ_Define.FEATURE_EXPLORE, 1, 0, true)]
    [InlineData(QZ_Define.FEATURE_MAX, 30, 0, false)]
    [InlineData(-1, 30, 0, false)]
    public void Features_open_by_level(int feature, int playerLevel, int targetLevel, bool isOpen)
    {
        var features = game.Load<QZ_FeatureTable>("""{ "GUILD": 20, "pvp": 15 }""");
        game.State.playerData.playerLevel = playerLevel;

        Assert.Equal(isOpen, features.GetEnable(feature, targetLevel));
    }

    [Fact]
    public void The_shop_opens_with_its_own_quest()
    {
        var features = game.Load<QZ_FeatureTable>("""{ "shop": 10105 }""");
        // The number stored for the shop is a quest id, not a level, and naming that quest is not
        // enough until it is cleared.
        Assert.False(features.GetEnableByQuest(QZ_Define.FEATURE_SHOP, 10105));

        game.State.AddClearQuest(10105, 3);

        Assert.True(features.GetEnableByQuest(QZ_Define.FEATURE_SHOP));
        Assert.True(features.GetEnableByQuest(QZ_Define.FEATURE_SHOP, 10105));
        Assert.False(features.GetEnableByQuest(QZ_Define.FEATURE_SHOP, 10106));
    }

    /// <summary>
    /// The sum of "a" starts with 0, which would be lost if bytes were not padded to two digits.
    /// </summary>
    [Theory]
    [InlineData("", "d41d8cd98f00b204e9800998ecf8427e")]
    [InlineData("a", "0cc175b9c0f1b6a831c399e269772661")]
    public void Sums_are_lower_case_and_keep_leading_zeros(string text, string sum) =>
        Assert.Equal(sum, QZ_Define.CalculateMD5(text));

    /// <summary>
    /// The range runs from -1 to 4, one step past the languages at both ends, where the path is
    /// empty.
    /// </summary>
    [Fact]
    public void Only_the_four_languages_have_a_content_folder() =>
        Assert.Equal(["", "TC", "JP", "SC", "EN", ""], Enumerable.Range(-1, 6).Select(QZ_Define.GetLocalizationPath));
}
