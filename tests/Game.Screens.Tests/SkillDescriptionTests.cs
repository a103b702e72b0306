/*
 * Checks how a skill's values are put into the numbered placeholders of its description, and how a
 * modifier's state bits decide its number.
 */
namespace Lanternfall.Game.Screens.Tests;

public sealed class SkillDescriptionTests : IDisposable
{
    readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_later_value_fills_a_placeholder_and_passive_parts_have_placeholders_of_their_own()
    {
        var skill = KX_SkillDefine.ParseSkillJSONObject(new KX_SkillDefine(), JsonObject.Parse("""
            {
              "operation": [
                { "damage": { "basePower": { "fixed": 100 } }, "modifier": { "armorDown": 10 } },
                { "damage": { "basePower": { "fixed": 200 } }, "modifier": { "armorDown": 40 } },
                { "type": "support", "damage": { "basePower": { "fixed": 999 } } }
              ],
              "passive": { "type": "attack", "damage": { "basePower": { "fixed": 7 } }, "modifier": { "armorDown": 25 } }
            }
            """)!);
        const int ArmorDownBit = 7;

        // {0} is the power of the last attacking operation, 200, as the support part's 999 is
        // passed over; {1} is the passive's 7. Modifiers start at 2 and the passive's at 46, each
        // plus the bit: {9} gives 40 and {53} gives 25. {2} has no value and stays as written.
        var text = SkillDescription.Fill($"{{0}}/{{1}}/{{{2 + ArmorDownBit}}}/{{{46 + ArmorDownBit}}}/{{2}}/{{0}}",
            skill, new QZ_CharStats(), level: 1);

        Assert.Equal(1UL << ArmorDownBit, QZ_BuffState.ARMOR_DOWN);
        Assert.Equal("200/7/40/25/{2}/200", text);
    }

    /// <summary>
    /// 0b1010 has bits 1 and 3 set, so it gives 3. No bits at all gives 0, the same as bit 0 alone.
    /// </summary>
    [Theory]
    [InlineData(0UL, 0)]
    [InlineData(1UL, 0)]
    [InlineData(0b1010UL, 3)]
    [InlineData(ulong.MaxValue, 63)]
    public void A_modifier_is_placed_by_the_highest_bit_of_its_states(ulong states, int bit) =>
        Assert.Equal(bit, SkillDescription.ByteShiftCount(states));
}
