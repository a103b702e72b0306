/*
 * Checks how the guild level-up and training tables treat odd keys: some are logged and passed
 * over, while a number without a slot ends the reading. Each test starts its own GameRun, allows
 * the parsing errors up front, loads one text and then looks at both the entries and the log.
 */
namespace Lanternfall.Game.Tests.Tables;

public sealed class GuildFacilityTableTests
{
    [Fact]
    public void Level_ups_pass_over_strange_names_and_end_at_a_level_without_a_slot()
    {
        using var game = new GameRun();
        game.Log.AllowErrors("ERROR: Data parsing error. File:QZ_GuildLevelUp", "Exception:");
        var table = game.Load<QZ_GuildLevelUpTable>("""
            { "hall": {}, "Plaza": { "x": {}, "2": { "wealth": 600, "cooldown": 60 }, "3": 5 }, "plaza": { "2": {} },
              "shop": { "1": {}, "20": {} }, "quest": { "1": {} } }
            """);

        // OfType leaves out null slots, so just the filled level remains. "Plaza" matches in any
        // case, and the later "plaza" does not replace its 600 and 60.
        var levels = table.Find(QZ_GuildFacility.GUILD_PLAZA)!.condition.OfType<QZ_GuildLevelUpCondition>();
        Assert.Equal([(2, 600, 60)], levels.Select(level => (level.level, level.wealth, level.cooldown)));
        // Level 20 has no slot, which loses the whole shop and also the quest entry behind it.
        Assert.Null(table.Find(QZ_GuildFacility.GUILD_SHOP));
        Assert.Null(table.Find(QZ_GuildFacility.GUILD_QUEST));
        Assert.Contains(game.Log.Lines, line => line.Contains("QZ_GuildLevelUpTable Add ID 0 Exception:"));
        Assert.Contains(game.Log.Lines, line => line.Contains("ERROR: ParseGuildLevelUpJson level is not valid:x"));
    }

    [Fact]
    public void Training_empties_the_first_slot_at_a_key_that_is_no_number_and_ends_at_one_without_a_slot()
    {
        using var game = new GameRun();
        game.Log.AllowErrors("ERROR: Data parsing error. File:QZ_GuildTraining", "Exception:");
        // "hp" is logged and clears slot 0, which "0" had just filled. "7" has no slot and ends
        // the reading, so "2" is never reached.
        var table = game.Load<QZ_GuildTrainingTable>(
            """{ "0": { "money": [5] }, "hp": { "money": [6] }, "1": { "Money": [0, 30.9] }, "7": {}, "2": {} }""");

        Assert.Null(table.Find(0));
        Assert.Equal([0, 30], table.Find(1)!.money);
        Assert.Null(table.Find(2));
        Assert.Contains(game.Log.Lines, line => line.Contains("ERROR: QZ_GuildTrainingTable: ParseJson type valid:hp"));
    }
}
