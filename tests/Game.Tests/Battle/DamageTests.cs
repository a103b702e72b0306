/*
 * Checks the damage of a hit from the formula's single factors up to their product, then tags,
 * overrides, barriers and the loss checksums. Tests on the formula play a skill through Use and
 * compare the number shown, where fractions are cut off, or the action's unrounded total. Those on
 * barriers and checksums call the actor's HP methods directly. Hurts makes the base damage equal
 * to STR, so the expected values can be worked out from the stats given.
 */
namespace Lanternfall.Game.Tests.Battle;

public sealed class DamageTests : BattleTest
{
    [Theory]
    [InlineData("", "'armor': 500", "", 500)]
    [InlineData("", "'armor': 500", ", 'damageType': 'magical'", 1000)]
    [InlineData("", "'resist': 500", ", 'damageType': 'magical'", 500)]
    [InlineData("", "'armor': 500, 'resist': 500", ", 'damageType': 'direct'", 1000)]
    [InlineData(", 'penetration': 400", "'armor': 200", "", 961)]
    [InlineData("", "", ", 'attackType': 'water'", 1200)]
    [InlineData("", "'armor': 500", ", 'override': {'FixedDamage': 70}", 500)]
    [InlineData("", "'armor': 500", ", 'attackType': 'water', 'hitFunction': {'override': {'FixedDamage': 70}}", 84)]
    [InlineData("", "", ", 'hitFunction': {'override': {'AdditionFixedDamage': 70}}", 1070)]
    [InlineData(", 'HP': 1001", "", ", 'hitFunction': {'override': {'HPExchangeDamage': {'Percent': 50, 'Rate': 2}}}", 2000)]
    [InlineData("", "'HP': 12000",
        ", 'hitFunction': {'override': {'HPPercentageDamage': 10, 'HPPercentageDamageLimit': 5}}", 1200)]
    [InlineData("", "'HP': 12000", ", 'hitFunction': {'override': {'AdditionHPPercentageDamage': 10}}", 2200)]
    public void Damage_follows_the_formula(string attacker, string target, string skill, int damage)
    {
        Add(Foes, target).charDefine.type = [QZ_UnitType.FIRE];
        // Armor of 500 gives 1000 x 500 / (500 + 500) = 500; magical damage uses resist instead
        // and direct damage neither. Penetration of 400 against 200 armor removes 90%, leaving 20:
        // 1000 x 500 / 520 = 961. Water deals 1.2 times to fire, also on a fixed 70, which armor
        // does not reduce: 84. Half of 1001 HP counts as 500, and twice that is added to 1000. Ten
        // percent of 12000 HP is 1200, in place of the 1000 or on top of it. An override outside
        // hitFunction changes nothing.
        Use(Add(Party, "'STR': 1000" + attacker), Hurts + skill);
        Assert.Equal([$"hit {damage}"], Scene.Numbers);
    }

    /// <summary>Each total comes out differently in double precision, and with the factors in reverse order.</summary>
    [Theory]
    [InlineData(1235, 2495.36938f)]
    [InlineData(1237, 2499.4104f)]
    [InlineData(1240, 2505.47192f)]
    public void Every_step_is_rounded_to_single_precision_in_its_turn(int strength, float total)
    {
        var (hero, enemy) = (Add(Party, $"'STR': {strength}, 'penetration': 53"), Add(Foes, "'HP': 9000, 'armor': 311"));
        enemy.charDefine.type = [QZ_UnitType.FIRE];
        enemy.skillTag = QZ_SkillTag.GUARD;
        Give(enemy, "'DamageUp': 17");
        QZ_QuestPrediction.Instance.raidBattleCount = 3;
        Scene.pvpDamageUp = 1.75f;

        // For STR 1235 the factors are 1.37 for power, 1.2 for water on fire, 0.7 for the guard,
        // 1.3 for the raid count, 1.75 for the arena and 1.17 for DamageUp. Penetration leaves 311
        // - 53 = 258 armor, a factor of 500 / 758, and the product is about 2495.37.
        Use(hero, "'damage': {'basePower': {'str': 137}}, 'attackType': 'water'");

        Assert.Equal(total, hero.curActionTotalDamage);
    }

    [Fact]
    public void Penetration_is_measured_against_base_armor()
    {
        Give(Add(Foes, "'armor': 200"), "'armorAdd': 50");
        // The bonus raises armor by 50% to 300, while penetration takes 50 / 200 = 25% of it,
        // measured on the base. That leaves 225, and 1000 x 500 / 725 = 689.
        Use(Add(Party, "'STR': 1000, 'penetration': 50"), Hurts);
        Assert.Equal(["hit 689"], Scene.Numbers);
    }

    [Theory]
    [InlineData("'tag': 'SURPRISE'", "", "critical 150")]
    [InlineData("'tag': 'SURPRISE'", "'tag': 'GUARD'", "hit 70")]
    [InlineData("'tag': 'BREAK'", "'tag': 'GUARD'", "hit 100")]
    [InlineData("'criticalTag': 'FLYING'", "'tag': 'FLYING'", "critical 150")]
    [InlineData("'criticalExceptTag': 'GUARD'", "", "critical 150")]
    [InlineData("'tag': ['SURPRISE', 'BULLET']", "'dodgeTag': 'BULLET'", "hit 0")]
    [InlineData("'tag': 'BULLET'", "'dodgeExceptTag': 'TOAIR'", "hit 0")]
    [InlineData("'tag': 'TOAIR'", "'dodgeExceptTag': 'TOAIR'", "hit 100")]
    public void Tags_decide_critical_hits_guards_and_misses(string attack, string defence, string number)
    {
        var attacker = Add(Party, "'critical': 25.9", Skill($"{Hurts}, {attack}"));
        // The defender's tags come from the skill it has chosen, so its command must be set before
        // the attack.
        Choose(Add(Foes, "", Skill(defence)), 0);
        // A critical hit deals 1.5 times and a guard leaves 0.7. A miss wins over a critical hit,
        // and a guard over SURPRISE. With dodgeExceptTag the attack hits only if it carries that
        // tag.
        Use(attacker, Choose(attacker, 0).skillDefine!);
        Assert.Equal([number], Scene.Numbers);
    }

    [Fact]
    public void A_broken_guard_stays_down()
    {
        Add(Foes).skillTag = QZ_SkillTag.GUARD;
        var (breaker, other) = (Add(Party), Add(Party));
        breaker.skillTag = QZ_SkillTag.BREAK;
        // The same attacker strikes before and after the breaker, so the rise from 70 to 100 comes
        // from the lost guard.
        foreach (var attacker in new[] { other, breaker, other }) Use(attacker, Hurts);
        Assert.Equal(["hit 70", "hit 100", "hit 100"], Scene.Numbers);
    }

    [Fact]
    public void The_raid_bonus_helps_the_party_and_the_arena_factor_both_sides()
    {
        var (hero, enemy) = (Add(Party), Add(Foes));
        QZ_QuestPrediction.Instance.raidBattleCount = 5;
        Scene.pvpDamageUp = 2;
        // A raid count of 5 gives 1.5 and the arena factor 2: 100 x 1.5 x 2 = 300 for the party,
        // and 200 for the enemy.
        Use(hero, Hurts);
        Use(enemy, Hurts);
        Assert.Equal(["hit 300", "hit 200"], Scene.Numbers);
    }

    [Fact]
    public void An_override_counts_only_while_its_condition_holds()
    {
        Add(Foes);
        var hero = Add(Party, "'STR': 350");
        var finisher = Skill(Hurts + ", 'hitFunction': {'condition': {'HPUnder': 50}, 'override': {'FixedDamage': 25}}");
        // The condition looks at the target's HP before each hit: 100%, then 65%, then 30%, the
        // first value under 50.
        for (var i = 0; i < 3; i++) Use(hero, finisher);
        Assert.Equal(["hit 350", "hit 350", "hit 25"], Scene.Numbers);
    }

    [Fact]
    public void Lost_HP_adds_to_the_damage()
    {
        Add(Foes, "'HP': 5000");
        var hero = Add(Party);
        hero.SetHP(400);
        // The hero lacks 600 HP: 600 x 3 + 100 = 1900.
        Use(hero, Hurts + ", 'hitFunction': {'override': {'HPLossDamage': {'Rate': 3}}}");
        Assert.Equal(["hit 1900"], Scene.Numbers);
    }

    /// <summary>Read as fixed / exchange percent and rate / loss rate / breaks barrier / char ids / races / char types.</summary>
    [Theory]
    [InlineData("'FixedDamage': 99.9, 'fixedDamage': 500, 'Juggle': 1", "500 0x0 0 False [] [] []")]
    [InlineData("'HPExchangeDamage': {'Percent': 50.9, 'Rate': 2}, 'HPLossDamage': {'rate': 3, 'Percent': 9}", "0 50x2 3 False [] [] []")]
    [InlineData("'HPExchangeDamage': {'Percent': 50, 'Rate': 2}, 'hpexchangedamage': {'Rate': 3}", "0 0x3 0 False [] [] []")]
    [InlineData("'AttackDestroyBarrier': 0.5", "0 0x0 0 False [] [] []")]
    [InlineData("'AttackDestroyBarrier': -1", "0 0x0 0 True [] [] []")]
    [InlineData("'chainSkillCharID': 1001, 'chainSkillRace': 3, 'chainSkillCharType': [1, 2.9], 'CHAINSKILLCHARTYPE': 4",
        "0 0x0 0 False [] [3] [1,2,4]")]
    [InlineData("'chainSkillCharID': [5], 'chainSkillCharID': [6, 7]", "0 0x0 0 False [5,6,7] [] []")]
    public void An_override_reads_its_keys_in_any_case(string members, string read)
    {
        var o = new KX_DamageOverride();
        // For single values the last spelling of a key wins, and a repeated object replaces the
        // earlier one whole, so its percent falls back to 0. Lists are joined instead. Numbers are
        // cut to whole ones, which makes 0.5 count as false and -1 as true.
        KX_DamageOverride.ParseDamageOverrideJSONObject(o, Json(members));
        Assert.Equal(
            read,
            $"{o.fixedDamage} {o.HPExchangeDamagePercent}x{o.HPExchangeDamageRate} {o.HPLossDamageRate} {o.DestroyBarrier}"
                + $" [{string.Join(',', o.chainSkillCharIDList)}] [{string.Join(',', o.chainSkillRaceList)}]"
                + $" [{string.Join(',', o.chainSkillCharTypeList)}]");
        Assert.DoesNotContain(World.Log.Lines, line => line.Contains("Juggle"));
    }

    [Theory]
    [InlineData(100, false, 0, 860)]
    [InlineData(500, false, 200, 1000)]
    [InlineData(500, true, 0, 700)]
    public void A_barrier_softens_a_hit_unless_it_is_destroyed(int barrier, bool destroys, int barrierLeft, int hpLeft)
    {
        var enemy = Add(Foes);
        enemy.barrier = barrier;
        // A barrier of 100 takes 100 of the 300, and 70% of the remaining 200 reaches HP: 1000 -
        // 140 = 860. A larger barrier takes it all, and a destroyed one neither absorbs nor
        // softens.
        enemy.Damage(300, isDestroyBarrier: destroys);
        Assert.Equal((barrierLeft, hpLeft), (enemy.barrier, enemy.HP));
    }

    [Fact]
    public void Hits_count_towards_the_partys_losses_only_and_skills_towards_both()
    {
        foreach (var actor in new[] { Add(Party), Add(Foes) })
        {
            actor.Damage(0);
            actor.SubHP(20);
            actor.AbnormalSubHP(300, QZ_BuffState.BURN);
        }

        // The 20 and the 300 count for both sides, and the hit for 0 adds 1 to the party's sum
        // only.
        Assert.Equal((321, 320), (World.State.playerChecksum1, World.State.enemyChecksum1));
    }
}
