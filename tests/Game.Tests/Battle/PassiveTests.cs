/*
 * Checks when passive skills act, whom they answer and in what order. Passive and Counter build
 * the skills, Choose gives an actor its command, and Use plays one skill at once. The tests then
 * read either the commands that PlayTurn ran or those waiting in globalCommandList, where
 * triggered passives are queued.
 */
namespace Lanternfall.Game.Tests.Battle;

public sealed class PassiveTests : BattleTest
{
    static KX_SkillDefine Passive(string function) => Skill($"'category': 'passive', 'passive': {{{function}}}");

    static KX_SkillDefine Counter() => Passive($"'passiveType': 'trigger', 'trigger': 'damage', {Hurts}");

    [Fact]
    public void A_counter_acts_next_against_the_taunted_attacker()
    {
        Choose(Add(Party, "'DEX': 1", Skill(Hurts)), 0);
        var taunter = Add(Party, "'STR': 30", Skill("'type': 'support', 'priority': 0, 'modifier': {'taunt': 100}"), Counter());
        var enemy = Add(Foes, "'DEX': 9", Skill(Hurts));
        Use(taunter, Choose(taunter, 0).skillDefine!, action: "");
        // The taunt is already in force, so the taunter's own command is taken away; what slot 1
        // still does can only be its counter.
        Commands.SetCommand(Party, 1, null);

        var acted = PlayTurn();

        Assert.Equal(
            [(Foes, 0, false), (Party, 1, true), (Party, 0, false)], acted.Select(c => (c.curSide, c.slot, c.isPassive)));
        // The taunter takes the 100 meant for either ally. The enemy loses 30 to the counter, from
        // STR 30, and 100 to the hero.
        Assert.Equal((900, 870), (taunter.HP, enemy.HP));
    }

    /// <summary>
    /// Two hits share 100 damage and raise one shield. With allEnemy the coverer is a target
    /// itself, yet still loses only 100. A FALLDOWN attack passes the cover and strikes the ward.
    /// </summary>
    [Theory]
    [InlineData("enemy", 0UL, 1000, 900, 1)]
    [InlineData("allEnemy", 0UL, 1000, 900, 1)]
    [InlineData("enemy", QZ_SkillTag.FALLDOWN, 900, 1000, 0)]
    public void A_coverer_takes_the_hits_behind_one_shield(string target, ulong tags, int wardHP, int covererHP, int shields)
    {
        var (ward, coverer, enemy) = (Add(Party), Add(Party), Add(Foes));
        Give(ward, "'cover': 100", from: coverer);
        enemy.skillTag = tags;

        Use(enemy, $"{Hurts}, 'target': '{target}'", action: "'hit': [{}, {}]");

        Assert.Equal((wardHP, covererHP), (ward.HP, coverer.HP));
        Assert.Equal(Enumerable.Repeat("Eff_Abi_Shield02 on 0", shields), Scene.Events);
    }

    [Fact]
    public void Action_passives_come_before_damage_passives_of_the_last_slot_first()
    {
        var hero = Add(Party, "", Skill($"{Hurts}, 'target': 'allEnemy'"), Passive("'trigger': 'action', 'target': 'self'"));
        Choose(Add(Foes, "", Counter()), 0);
        Choose(Add(Foes, "", Counter()), 0);
        // This passive waits for a BULLET tag that the hero's skill lacks, so slot 2 is missing
        // from the expected list.
        Choose(Add(Foes, "", Passive("'trigger': 'damage', 'triggerTag': 'BULLET'")), 0);

        Use(hero, Choose(hero, 0).skillDefine!);

        Assert.Equal(
            [(Party, 0, Party), (Foes, 1, Party), (Foes, 0, Party)],
            Commands.globalCommandList.Select(command => (command.curSide, command.slot, command.targetSide)));
    }

    [Fact]
    public void Counters_that_miss_do_not_answer_each_other()
    {
        var hero = Add(Party, "", Skill(Hurts), Counter());
        // The long first cooldown keeps the enemy from attacking by itself. It still counters the
        // hero's miss, but the hero does not counter that missed counter.
        var enemy = Add(Foes, "", Skill("'firstCooldown': 5"), Counter());
        Give(hero, "'Blind': 100");
        Give(enemy, "'Blind': 100");
        Choose(hero, 0);

        Assert.Equal([false, true], PlayTurn().Select(command => command.isPassive));
    }

    /// <summary>
    /// The attack is itself a passive. When it lands on the coverer, the ward's counter is queued;
    /// when it misses, nothing is.
    /// </summary>
    [Theory]
    [InlineData("", 1)]
    [InlineData("'Blind': 100", 0)]
    public void A_counter_on_a_covered_slot_is_answered_only_when_it_hits_the_coverer(string state, int answers)
    {
        var (ward, coverer, enemy) = (Add(Party, "", Counter()), Add(Party), Add(Foes));
        Choose(ward, 0);
        Give(ward, "'cover': 100", from: coverer);
        Give(enemy, state);

        Use(enemy, Counter().passiveFunction!);

        Assert.Equal(answers, Commands.globalCommandList.Count);
    }

    [Fact]
    public void An_enchantment_holds_from_its_owners_first_command_until_its_death()
    {
        var holder =
            Add(Party, "", Passive("'passiveType': 'enchantment', 'condition': {'side': 0}, 'modifier': {'strAdd': 10}"));
        var (ally, enemy) = (Add(Party), Add(Foes));

        Assert.Equal((100, 100), Strengths());
        Choose(holder, 0);
        Assert.Equal((110, 100), Strengths());
        holder.SetHP(0);
        Assert.Equal((100, 100), Strengths());

        (int, int) Strengths()
        {
            // Attributes are rebuilt before each reading, because an enchantment starting or
            // ending shows in finalAttr only after a rebuild.
            ally.FinalizeAttribute();
            enemy.FinalizeAttribute();
            return (ally.finalAttr.STR, enemy.finalAttr.STR);
        }
    }
}
