/*
 * Gives actors modifiers written as JSON and checks the stats, numbers and states that result. The
 * usual path is that Add places an actor, Give applies the modifier, and the test reads finalAttr,
 * buffState or the numbers Scene has gathered. A few tests look at the parsed skill or the
 * resistance formula directly. Expected values rest on Stats and on the actor's defaults, such as
 * 1000 HP, so a change there moves many rows.
 */
using Lanternfall.Game.Battle.Modifiers.Raises;

namespace Lanternfall.Game.Tests.Battle;

public sealed class ModifierTests : BattleTest
{
    const string Stats = """
        'STR': 150, 'INT': 100, 'DEX': 151, 'armor': 100, 'resist': 100,
        'critical': 7, 'penetration': 10, 'amplifier': 10, 'heal': 10, 'tenacity': 10, 'will': 10
        """;

    /// <summary>
    /// Raises of one stat add up, whatever the spelling: INT 100 with 10 and 10 gives 120. Of two
    /// debuffs only the stronger counts, so STR 150 with 50 and 30 gives 75. A debuff cuts the
    /// raised value: resist 100 doubles to 200, then loses a quarter. Fractions are dropped, as in
    /// 7 times 1.15 giving 8. An object adds a flat amount: 50 from INT and 2 from the level term
    /// lift DEX from 151 to 203.
    /// </summary>
    [Theory]
    [InlineData("'strAdd': 20", Stat.Str, 180)]
    [InlineData("'BASEATTACKUP': 20", Stat.Str, 180)]
    [InlineData("'intAdd': 10, 'INTADD': 10", Stat.Int, 120)]
    [InlineData("'dexAdd': {'basePower': {'int': 50}, 'levelPower': {'fixed': 2.9}}", Stat.Dex, 203)]
    [InlineData("'armorAdd': 10, 'BaseDefenceUP': 20", Stat.Armor, 130)]
    [InlineData("'resistAdd': 100, 'resistDown': 25", Stat.Resist, 150)]
    [InlineData("'hpAdd': 10, 'BaseHPUP': 20", Stat.MaxHP, 1300)]
    [InlineData("'criticalAdd': 15", Stat.Critical, 8)]
    [InlineData("'penetrationAdd': 50", Stat.Penetration, 15)]
    [InlineData("'amplifierAdd': 50", Stat.Amplifier, 15)]
    [InlineData("'healAdd': 50, 'BaseHealUP': 10", Stat.Heal, 16)]
    [InlineData("'tenacityAdd': 50", Stat.Tenacity, 15)]
    [InlineData("'willAdd': 50", Stat.Will, 15)]
    [InlineData("'dexDown': 20", Stat.Dex, 120)]
    [InlineData("'intDown': 150", Stat.Int, 0)]
    [InlineData("'strDown': 50, 'AttackDown': 30", Stat.Str, 75)]
    [InlineData("'armorDown': 30, 'DefenceDown': 50", Stat.Armor, 50)]
    [InlineData("'HPReducePercent': 35, 'strDown': 50, 'HPLossExchange': {'HPLoss': 100.9, 'Attack': 5}", Stat.Str, 90)]
    public void Modifiers_change_their_stat(string modifiers, Stat stat, float value)
    {
        var actor = Add(Party, Stats);
        Give(actor, modifiers);
        Assert.Equal(value, actor.finalAttr.Get(stat));
    }

    [Fact]
    public void Added_power_raises_the_share()
    {
        var actor = Add(Party, Stats);
        // addPower joins the share before it is applied: 20 and 10 make 30 percent, and 150
        // becomes 195.
        actor.AddAndApplySupportInstance(new QZ_SkillInstance(actor, Skill("'modifier': {'strAdd': 20}"), 1) { addPower = 10 });
        Assert.Equal(195, actor.finalAttr.STR);
    }

    /// <summary>
    /// Ten more levels resist 0.2, and so does a will 10 above the amplifier; together they add up
    /// to 0.4. A will 90 above stops at the cap of 0.7.
    /// </summary>
    [Theory]
    [InlineData(1, 30, 30, 0)]
    [InlineData(11, 0, 0, 0.2f)]
    [InlineData(1, 30, 40, 0.2f)]
    [InlineData(11, 30, 40, 0.4f)]
    [InlineData(1, 0, 90, 0.7f)]
    public void Level_and_will_resist_debuffs(int level, int amplifier, int will, float resisted)
    {
        var target = Add(Foes, $"'will': {will}");
        target.level = level;
        Assert.Equal(resisted, QZ_Modifier.CalculateReduceFactor(Add(Party, $"'amplifier': {amplifier}"), target, 1), 1e-6f);
    }

    [Fact]
    public void Damage_factors_multiply()
    {
        // The factors give 1.5 times 0.5, or 75 of 100 damage. If they were summed, they would
        // cancel out and leave 100.
        Give(Add(Foes), "'DamageUp': 50, 'DamageDown': 50");
        Use(Add(Party), Hurts);
        Assert.Equal(["hit 75"], Scene.Numbers);
    }

    /// <summary>
    /// A plain number is a share of the giver's heal: 150 percent of 80 is 120. With basePower the
    /// target's heal counts too, so 80 and 20, plus 150 taken as it stands, make 250. The Percent
    /// forms use the target's 1000 HP.
    /// </summary>
    [Theory]
    [InlineData("'Heal': 150", "heal 120")]
    [InlineData("'Heal': {'basePower': {'heal': 100, 'str': 150}}", "heal 250")]
    [InlineData("'HealFixed': 99.9", "heal 99")]
    [InlineData("'HealPercent': 12.5", "heal 125")]
    [InlineData("'HPReducePercent': 25", "hit 250")]
    [InlineData("'Regen': 50", "heal 40")]
    [InlineData("'RegenPercent': 25", "heal 250")]
    [InlineData("'SectionAddHP': 25", "heal 20")]
    [InlineData("'Burn': {'basePower': {'str': 100}}", "bleed 240")]
    [InlineData("'Bleed': {'basePower': {'hp': 50}}", "bleed 120")]
    public void Health_modifiers_act_once_in_a_turn_and_a_wave(string modifier, string number)
    {
        var target = Add(Party, "'heal': 20, 'tenacity': 10");
        Give(target, modifier, from: Add(Party, "'HP': 200, 'STR': 200, 'heal': 80, 'amplifier': 30"));
        // Both the turn and the wave effects run for every row, so a modifier that answered to
        // more than one trigger would show a second number.
        target.ApplyTurnSkill();
        target.ApplySectionSkill();
        Assert.Equal([number], Scene.Numbers);
    }

    [Fact]
    public void Damage_over_time_needs_an_amplifier()
    {
        Give(Add(Party), "'Poison': {'basePower': {'fixed': 100}}");
        EndTurn();
        Assert.Equal(["poison 0"], Scene.Numbers);
    }

    [Fact]
    public void A_drain_heals_by_the_actions_damage()
    {
        Add(Foes);
        Use(Add(Party), Hurts + ", 'postFunction': {'target': 'self', 'modifier': {'HealDamagePercent': 50}}");
        Assert.Equal(["hit 100", "heal 50"], Scene.Numbers);
    }

    [Fact]
    public void Each_state_has_a_clear_that_takes_only_it()
    {
        var actor = Add(Party);
        string[] states =
            ["Fear", "Silence", "Burn", "Bleed", "Freeze", "Stone", "Paralysis", "Stun", "Sleep", "Poison", "Blind"];
        foreach (var state in states) Give(actor, $"'{state}': {{}}");

        foreach (var state in states)
        {
            var before = actor.buffState;
            Give(actor, $"'Clear{state}': 1");
            // XOR leaves just the bits that changed, so the cleared state must go and the others
            // must stay.
            Assert.Equal(QZ_BuffState.ParseName(state), before ^ actor.buffState);
        }
    }

    /// <summary>
    /// Values are cut toward zero, and what is left must not be zero: 0.9 and -0.9 give no stance,
    /// 1.9 does.
    /// </summary>
    [Theory]
    [InlineData("'stealth': 0.4, 'flying': 0.9, 'diving': -0.5", false, false, false)]
    [InlineData("'stealth': 1.9, 'flying': -0.9, 'diving': 2", true, false, true)]
    public void A_stance_takes_its_value_as_a_whole_number(string modifiers, bool stealth, bool flying, bool diving)
    {
        var actor = Add(Party);
        Give(actor, modifiers);
        Assert.Equal((stealth, flying, diving), (actor.isStealth, actor.isFlying, actor.isDiving));
    }

    [Fact]
    public void An_exchange_of_lost_hp_takes_whole_numbers()
    {
        var exchange = Assert.IsType<KX_HPLossExchangeModifier>(Skill("""
            'modifier': {'HPLOSSEXCHANGE': {'hploss': 10.9, 'Attack': 2.7, 'defence': -1.5, 'Heal': 'x'}}
            """).alwaysModifierList.Single());
        Assert.Equal((10, 2, -1, 0), (exchange.hpLossRatio, exchange.attack, exchange.defence, exchange.heal));
    }

    /// <summary>
    /// A tag whose value has the wrong shape is warned about, while an HPLoss of 0.5 is cut to 0
    /// and dropped without a warning.
    /// </summary>
    [Theory]
    [InlineData("'Burn': 30", 1)]
    [InlineData("'strDown': {}", 1)]
    [InlineData("'Juggle': 1", 1)]
    [InlineData("'HPLossExchange': {'HPLoss': 0.5}", 0)]
    public void An_unfit_modifier_is_left_out(string modifier, int warnings)
    {
        Assert.False(Skill($"'modifier': {{{modifier}}}").HaveModifier());
        Assert.Equal(warnings, World.Log.Lines.Count(line => line.Contains("ParseModifierJSONObject : not handled tag: ")));
    }
}
