/*
 * Checks how skills take hold on an actor, run out and are removed, and how HP, death and revival
 * follow from them. Use plays a skill under its own rules, Give applies modifiers directly, and
 * EndTurn runs the turn effects and lets durations pass. Results are read from HP, buffState, the
 * figure's looks and the numbers Scene collected in order.
 */
namespace Lanternfall.Game.Tests.Battle;

public sealed class StateTests : BattleTest
{
    const string Poison = "'Poison': {'basePower': {'fixed': 100}}";

    [Fact]
    public void Raises_and_debuffs_show_and_last_their_turns()
    {
        var (hero, enemy) = (Add(Party), Add(Foes, "'armor': 500"));
        Use(hero, "'type': 'support', 'target': 'self', 'turn': 2, 'modifier': {'strAdd': 50}", action: "");
        Use(hero, "'type': 'support', 'turn': 2, 'modifier': {'armorDown': 75}", action: "");
        Assert.Equal((QZ_BuffState.STR_UP, QZ_BuffState.ARMOR_DOWN), (Scene.Icons[hero], Scene.Icons[enemy]));

        // Both skills last two turns, so the first two hits have the raised STR and the lowered
        // armor. The third has neither and falls from 120 to 50.
        for (var turn = 0; turn < 3; turn++)
        {
            Use(hero, Hurts);
            EndTurn();
        }

        Assert.Equal(["hit 120", "hit 120", "hit 50"], Scene.Numbers);
        Assert.Equal(QZ_BuffState.NONE, Scene.Icons[hero] | Scene.Icons[enemy]);
    }

    [Fact]
    public void A_sleeper_stands_still_until_a_critical_hit_wakes_it()
    {
        var (hero, blind, sleeper) = (Add(Party), Add(Party), Add(Foes, "", Skill(Hurts)));
        Give(sleeper, "'Sleep': 100");
        Give(blind, "'Blind': 100");

        Use(blind, Hurts);
        // The blind attacker's hit deals 0 and does not wake the sleeper, so no command is carried
        // out in this turn.
        Assert.Empty(PlayTurn());
        Assert.Equal(0, sleeper.curSkeletionAnimation!.Speed);

        Use(hero, Hurts);
        Assert.Equal(["hit 0", "critical 120"], Scene.Numbers);
        Assert.Equal(1, sleeper.curSkeletionAnimation.Speed);
        Assert.Single(PlayTurn());
    }

    [Fact]
    public void Poison_ticks_each_turn_and_a_heal_stops_at_full_HP()
    {
        var enemy = Add(Foes, "'tenacity': 80");
        Use(Add(Party, "'amplifier': 50"), $"'type': 'support', 'turn': 2, 'modifier': {{{Poison}}}", action: "");
        // One turn more than the poison lasts: it ticks twice for 50 and then has to be gone.
        for (var turn = 0; turn < 3; turn++) EndTurn();
        Assert.Equal(900, enemy.HP);

        Give(enemy, "'HealFixed': 500");
        // The heal shows its full 500 although only 100 HP were missing; the limit applies to HP,
        // not to the number.
        Assert.Equal(["poison 50", "poison 50", "heal 500"], Scene.Numbers);
        Assert.Equal(1000, enemy.HP);
    }

    [Fact]
    public void Regeneration_after_deadly_poison_ends_the_turn_effects_safely()
    {
        var hero = Add(Party, "'HP': 70, 'amplifier': 10");
        // The first poison takes 120 from 70 HP. The regeneration after it still shows its 20, but
        // does not save the hero, and the second poison shows no number. The death is counted
        // once.
        foreach (var modifier in new[] { Poison, "'RegenFixed': 20", Poison }) Give(hero, modifier);

        EndTurn();

        Assert.Equal(["poison 120", "heal 20"], Scene.Numbers);
        Assert.Equal((0, QZ_CharacterState.CHAR_DEAD, 1), (hero.HP, hero.state, World.State.deadCount));
    }

    /// <summary>
    /// The poison look needs the state to be POISON alone; with BLIND added it falls back to the
    /// bleed look.
    /// </summary>
    [Theory]
    [InlineData(QZ_BuffState.POISON, "poison 40")]
    [InlineData(QZ_BuffState.BURN, "bleed 40")]
    [InlineData(QZ_BuffState.POISON | QZ_BuffState.BLIND, "bleed 40")]
    public void Damage_over_time_looks_like_poison_only_for_poison_and_kills_at_the_rebuild(ulong state, string number)
    {
        var enemy = Add(Foes, "'HP': 30");
        enemy.AbnormalSubHP(40, state);
        Assert.Equal([number], Scene.Numbers);
        // HP may stay below zero for a while: damage over time does not kill by itself, and the
        // next FinalizeAttribute sets HP to 0 and marks the death.
        Assert.Equal((-10, QZ_CharacterState.CHAR_WAIT), (enemy.HP, enemy.state));

        enemy.FinalizeAttribute();
        Assert.Equal((0, QZ_CharacterState.CHAR_DEAD), (enemy.HP, enemy.state));
    }

    /// <summary>
    /// HP is cut down to the new maximum. Lowering by 150 percent leaves a maximum of 0, which
    /// kills.
    /// </summary>
    [Theory]
    [InlineData(50, 500, QZ_CharacterState.CHAR_WAIT)]
    [InlineData(150, 0, QZ_CharacterState.CHAR_DEAD)]
    public void A_lowered_maximum_cuts_HP_and_can_kill(int percent, int hp, QZ_CharacterState state)
    {
        var enemy = Add(Foes);
        Give(enemy, $"'hpDown': {percent}");
        Assert.Equal((hp, state), (enemy.HP, enemy.state));
    }

    [Fact]
    public void Only_the_dead_are_revived_and_only_the_living_healed()
    {
        var hero = Add(Party, "'HP': 1234");
        // Reviving a living hero must change nothing, so HP stays at 1234.
        Give(hero, "'Revive': 1");
        Assert.Equal(1234, hero.HP);

        hero.SubHP(2000);
        hero.AddHP(50);
        World.StepSeconds(1);
        Assert.Equal((0, false), (hero.HP, hero.Node.Active));

        // Revival gives a fifth of the maximum: 246.8, cut to 246. The figure must also be active
        // again and back at its normal scale.
        Give(hero, "'Revive': 1");
        Assert.Equal((246, true, Vector3.One), (hero.HP, hero.Node.Active && hero.CanInputAction(), hero.Node.LocalScale));

        hero.SetHP(0);
        hero.SetHPPercentage(50);
        Assert.Equal((617, true), (hero.HP, hero.IsWaiting()));
    }

    [Fact]
    public void A_clear_takes_whole_skills_and_a_wave_change_only_the_states()
    {
        var hero = Add(Party);
        // Both modifiers belong to one skill, so clearing the debuff takes the raise with it and
        // STR_UP is gone as well.
        Give(hero, "'strDown': 30, 'strAdd': 10");
        Give(hero, "'Stun': 100");
        Give(hero, "'dexAdd': 10");

        Give(hero, "'ClearAttackDown': 1");
        Assert.Equal(QZ_BuffState.STUN | QZ_BuffState.DEX_UP, hero.buffState);
        // The wave change removes the stun but keeps the raise of DEX.
        Assert.True(hero.RemoveSectionExpiredSkillInstance());
        Assert.Equal(QZ_BuffState.DEX_UP, hero.buffState);
    }

    /// <summary>
    /// With singleID 0 the two uses stack to 120, while a shared nonzero singleID lets only one
    /// count. In the other rows the skill never takes effect and STR stays at 100.
    /// </summary>
    [Theory]
    [InlineData("'singleID': 0", 120)]
    [InlineData("'singleID': 9", 110)]
    [InlineData("'rate': -1", 100)]
    [InlineData("'apply': 'once'", 100)]
    [InlineData("'firstCheck': {'hpFull': 0}", 100)]
    [InlineData("'source': {'pos': 2}", 100)]
    public void A_skill_used_twice_lands_as_its_rules_allow(string rule, int str)
    {
        var hero = Add(Party);
        var skill = Skill($"'type': 'support', 'target': 'self', 'modifier': {{'strAdd': 10}}, {rule}");
        Use(hero, skill, action: "");
        Use(hero, skill, action: "");
        Assert.Equal(str, hero.finalAttr.STR);
    }

    [Fact]
    public void A_hit_ends_a_stance_and_the_actors_turn()
    {
        var (hero, lurker) = (Add(Party), Add(Foes, "", Skill("'tag': 'STEALTH', 'dodgeTag': 'BULLET'")));
        Give(lurker, "'stealth': 1");
        Commands.StartAction();
        Assert.Equal((0.5f, 1), (lurker.curSkeletionAnimation!.Alpha, Commands.globalCommandList.Count));

        Use(hero, Hurts);
        // The two tags are joined with OR, so the result is 0 only if both were cleared.
        Assert.Equal((1f, 0UL), (lurker.curSkeletionAnimation.Alpha, lurker.skillTag | lurker.dodgeTag));
        Assert.Empty(Commands.globalCommandList);
    }

    [Fact]
    public void A_skill_outlives_its_user()
    {
        var (hero, enemy) = (Add(Party), Add(Foes, "'amplifier': 10"));
        Use(enemy, $"'type': 'support', 'source': {{'haveAlly': 0}}, 'modifier': {{{Poison}}}", action: "");
        // The user leaves both the scene's places and the stage, yet its poison must still tick
        // for 120 at the end of the turn.
        Scene.Places.Remove((Foes, 0));
        enemy.Node.Destroy();

        EndTurn();
        Assert.Equal(880, hero.HP);
    }
}
