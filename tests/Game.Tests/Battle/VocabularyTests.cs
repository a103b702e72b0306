/*
 * Pins down how names and JSON from the game's data turn into bits, numbers and lists. Elements,
 * classes, tags and states go through ParseName; stat blocks and enemy entries go through their
 * own parsers, and the tests then read the resulting fields. Many inputs are misspelt, repeated or
 * of the wrong kind, to show what is ignored and which default remains.
 */
namespace Lanternfall.Game.Tests.Battle;

public sealed class VocabularyTests
{
    /// <summary>
    /// Bonuses are added, not multiplied: wind against fire gives 1.2, and with earth as a second
    /// type 1.4, where a product would give 1.44. Against fire and water the gain and the loss
    /// cancel out to 1.
    /// </summary>
    [Theory]
    [InlineData("Wind", "fire earth", 1.4f)]
    [InlineData("wind", "wind dragon", 0.6f)]
    [InlineData("wind", "fire water", 1f)]
    [InlineData("wind", "fire", 1.2f)]
    [InlineData("FIRE", "wind", 1.2f)]
    [InlineData("fire", "water", 0.75f)]
    [InlineData("wind", "fire earth beast", 1f)]
    [InlineData("ice", "fire", 1f)]
    public void Elements_add_up_over_the_defenders_types(string attack, string defender, float power)
    {
        var character = new QZ_CharacterDefine { type = [.. defender.Split(' ').Select(QZ_UnitType.ParseName)] };
        Assert.Equal(power, QZ_UnitType.GetAdvantage(QZ_UnitType.ParseName(attack), character));
    }

    [Fact]
    public void Names_are_read_in_any_case_and_written_in_bit_order()
    {
        Assert.Equal(QZ_UnitClass.TANK, QZ_UnitClass.ParseName("TANK"));
        Assert.Equal(1UL << 27, QZ_SkillTag.ParseName("closeRange"));
        // Only the case of letters is ignored; an underscore makes the name unknown, which gives
        // no bits.
        Assert.Equal(0UL, QZ_SkillTag.ParseName("CLOSE_RANGE"));
        // The order follows the bits, not the order in which the flags were combined, and each
        // name is followed by a space, even the last.
        Assert.Equal("BREAK GUARD ", QZ_SkillTag.FormatDebugString(QZ_SkillTag.GUARD | QZ_SkillTag.BREAK));
        Assert.Equal(1UL << 40, QZ_BuffState.ParseName("HPREGEN"));
        Assert.Equal(1UL << 18, QZ_BuffState.ParseName(""));
        Assert.Equal(
            ("condition_icon010", "", 44),
            (QZ_BuffState.spriteName[29], QZ_BuffState.spriteName[43], QZ_BuffState.spriteName.Length));
    }

    /// <summary>
    /// Truncation goes toward zero, so -3.6 becomes -3 and 99.9 becomes 99, while critical stays a
    /// float with 12.7. The JSON does not mention will, so the 4 set beforehand survives.
    /// </summary>
    [Fact]
    public void Stat_blocks_read_only_what_they_know_and_truncate_into_attributes()
    {
        var stats = new QZ_CharStats { will = 4 };
        stats.ParseJson(JsonObject.Parse("""{"hp": 99.9, "Str": -3.6, "critical": 12.7, "speed": 3}""")!);
        var attributes = new QZ_Attribute();
        attributes.Copy(stats);

        Assert.Equal((99, -3, 12.7f, 4f), (attributes.MaxHP, attributes.STR, attributes.critical, attributes.will));
        Assert.Equal(["STR", "INT", "DEX", "HP", "armor"], stats.BuildJson().Members.Take(5).Select(member => member.Key.Name));
    }

    /// <summary>
    /// Either level or skillLv sets the skill level; where both are given, skillLv's 3.7 wins and
    /// is cut to 3. In the last case the second "power" is a number, so nothing of the first one's
    /// hp is left and the defaults of 1 apply.
    /// </summary>
    [Theory]
    [InlineData("""{"power": {"hp": 2.5, "Level": 12}, "Scale": 0.8}""", 2.5f, 1f, 12, 0.8f)]
    [InlineData("""{"power": {"level": 12, "skillLv": 3.7, "STATS": 1.5}}""", 1f, 1.5f, 3, 1f)]
    [InlineData("""{"power": {"hp": 2}, "power": 3}""", 1f, 1f, 1, 1f)]
    public void An_entrys_power_reads_both_names_of_its_level(
        string json, float hpPower, float statsPower, int skillLevel, float scale)
    {
        var entry = new QZ_EnemyConfig();
        entry.ParseJSONObject(JsonObject.Parse(json)!);
        Assert.Equal(
            (hpPower, statsPower, skillLevel, scale, 1, 1, 0),
            (entry.power!.hpPower, entry.power.statsPower, entry.power.skillLv, entry.scale, entry.skillGroupID,
                entry.passiveGroupID, entry.commandGroupID));
    }

    /// <summary>
    /// Array elements that are not objects are skipped, and equal drops are kept separately. With
    /// no usable element the list is empty, not null.
    /// </summary>
    [Theory]
    [InlineData("""{"deadDrop": {"item": 501, "count": 2}}""", 1)]
    [InlineData("""{"deadDrop": [{"item": 501, "count": 2}, 7, {"item": 501, "count": 2}]}""", 2)]
    [InlineData("""{"deadDrop": [501]}""", 0)]
    public void Death_drops_are_one_object_or_the_objects_of_an_array(string json, int count)
    {
        var entry = new QZ_EnemyConfig();
        entry.ParseJSONObject(JsonObject.Parse(json)!);
        Assert.Equal(Enumerable.Repeat((501, 2), count), entry.deadDropList!.Select(drop => (drop.item, drop.count)));
    }
}
