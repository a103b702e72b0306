/*
 * Pins how skill definitions are read from JSON and how the resulting skill answers checks on
 * rate, tags and power. Most tests call Parse on a single object. The reader goes through the keys
 * in order, so a value counts for nested parts only if it stands before them, and a repeated key
 * may replace or add. The last test loads whole tables to show how the skill files share a map.
 * Each case has its own TestRun, which supplies the log and the random seed.
 */
namespace Lanternfall.Game.Tests.Tables;

public sealed class SkillDefinitionTests : IDisposable
{
    readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Operations_inherit_only_what_stands_before_them()
    {
        var skill = Parse("""
            { "slot": "normal", "target": "ALLY", "tag": ["COMBO", "GUARD"], "priority": 2,
              "operation": [{ "category": "passive" }, {}, { "slot": "special" }], "type": "support" }
            """);

        // Only the first operation takes the skill's slot, and a later one without its own falls
        // back to BASIC.
        var slots = skill.operationList.Select(step => step.slotType);
        Assert.Equal([QZ_SlotType.NORMAL, QZ_SlotType.BASIC, QZ_SlotType.SPECIAL], slots);
        // Target and tags are passed down, but "type" comes after the operations and is too late
        // for them. Neither the skill's priority of 2 nor an operation's own "category" has any
        // effect on the steps.
        Assert.All(skill.operationList, step => Assert.Equal(
            (KX_SkillTargetType.ALLY, QZ_SkillTag.COMBO | QZ_SkillTag.GUARD, KX_SkillType.ATTACK, QZ_SkillCategory.ACTIVE, 1),
            (step.targetType, step.skillTag, step.skillType, step.category, step.priority)));
    }

    [Fact]
    public void Functions_inherit_the_target_but_the_passive_part_does_not()
    {
        var skill = Parse("""{ "preFunction": {}, "target": "self", "hitFunction": { "category": "passive" }, "passive": {} }""");

        // "preFunction" stands before "target" and so keeps the default ENEMY, while "hitFunction"
        // after it gets SELF.
        Assert.Equal(KX_SkillTargetType.ENEMY, skill.preFunction!.targetType);
        Assert.Equal(KX_SkillTargetType.SELF, skill.hitFunction!.targetType);
        Assert.Equal(QZ_SkillCategory.ACTIVE, skill.hitFunction.category);
        // The passive part keeps ENEMY although "target" precedes it, and it is PASSIVE without
        // saying so.
        Assert.Equal(KX_SkillTargetType.ENEMY, skill.passiveFunction!.targetType);
        Assert.Equal(QZ_SkillCategory.PASSIVE, skill.passiveFunction.category);
    }

    [Fact]
    public void A_repeated_key_replaces_values_and_adds_to_lists()
    {
        var skill = Parse("""
            { "tag": "COMBO", "Tag": ["GUARD", 5], "dodgeTag": "BULLET", "dodgeTag": 7,
              "target": "enemyTeam", "target": "nowhere",
              "turn": 3, "apply": "once", "damage": 150, "criticalSubtype": 1, "criticalSubtype": [2, "x"],
              "sourceOr": [{ "pos": 1 }, 4], "selfConditionOr": [{ "pos": 2, "side": 0 }],
              "modifier": { "strAdd": 5 }, "function": [{ "Heal": 5 }, 1, { "intAdd": 5 }] }
            """);

        // The second "tag" leaves GUARD alone, and the 7 clears the dodge tags. An unknown target
        // word, by contrast, changes nothing.
        Assert.Equal((QZ_SkillTag.GUARD, 0UL, KX_SkillTargetType.ALL_ENEMY), (skill.skillTag, skill.dodgeTag, skill.targetType));
        Assert.Equal((3, KX_SkillApplyType.ONCE), (skill.maxTurn, skill.applyType));
        // A bare number is not taken as a damage formula.
        Assert.Null(skill.damagePower);
        Assert.Equal([1, 2, 0], skill.criticalSubtype);
        // "sourceOr" and "selfConditionOr" fill one list, and "modifier" and "function" share the
        // always and once lists.
        Assert.Equal((3, 2, 1), (skill.sourceOrCondition.Count, skill.alwaysModifierList.Count, skill.onceModifierList.Count));
    }

    /// <summary>
    /// Whichever key comes last sets the apply type, since "turn" switches it to TURN as well. The
    /// number of turns survives an "apply" that follows it.
    /// </summary>
    [Theory]
    [InlineData(""" "turn": 3 """, 3, KX_SkillApplyType.TURN)]
    [InlineData(""" "turn": 3, "apply": "ONCE" """, 3, KX_SkillApplyType.ONCE)]
    [InlineData(""" "apply": "turn" """, 0, KX_SkillApplyType.TURN)]
    [InlineData(""" "turn": 2.9, "apply": "always" """, 2, KX_SkillApplyType.FOREVER)]
    [InlineData(""" "apply": "once", "turn": 4 """, 4, KX_SkillApplyType.TURN)]
    public void Turns_make_an_effect_last_and_a_later_apply_word_overrides_them(
        string members, int turns, KX_SkillApplyType applyType)
    {
        var skill = Parse($"{{ {members} }}");
        Assert.Equal((turns, applyType), (skill.maxTurn, skill.applyType));
    }

    /// <summary>
    /// Priorities 3 and -1 are refused and leave 0. The broken modifier comes before a good
    /// priority to show that the keys after it are still read.
    /// </summary>
    [Theory]
    [InlineData(""" "priority": 2.9 """, 2, null)]
    [InlineData(""" "priority": 3 """, 0, "Invalid priority: 3")]
    [InlineData(""" "priority": -1 """, 0, "Invalid priority: -1")]
    [InlineData(""" "modifier": 5, "priority": 2 """, 2, "ERROR modifier define")]
    public void A_bad_priority_or_modifier_is_logged_and_the_reading_goes_on(string members, int priority, string? error)
    {
        Assert.Equal(priority, Parse($"{{ {members} }}").priority);
        if (error is not null) run.Log.ExpectError(error);
    }

    [Fact]
    public void A_rate_succeeds_on_a_tie()
    {
        // Seeded like the run, this generator foretells the rolls of CheckRate. The two stay in
        // step only as long as each side draws one number per pass.
        var sameRolls = new Chance(run.Run.Options.Seed);
        var skill = new KX_SkillDefine();
        for (var i = 0; i < 50; i++)
        {
            var isTie = i % 2 == 0;
            // The rate is a percentage with two decimals. A roll of 4200 gives 42.005, which must
            // succeed, or 41.985, which must fail. The half step keeps float rounding from
            // deciding the result.
            skill.rate = (sameRolls.Range(0, 10000) + (isTie ? 0.5f : -1.5f)) / 100;
            Assert.Equal(isTie, skill.CheckRate());
        }
    }

    /// <summary>
    /// COMBO is the tag asked about. A critical needs a set of exceptions that is not empty and
    /// lacks COMBO, whereas a trigger needs a set that is empty or contains it.
    /// </summary>
    [Theory]
    [InlineData("{}", false, true)]
    [InlineData("""{ "criticalExceptTag": "GUARD", "triggerTag": "GUARD" }""", true, false)]
    [InlineData("""{ "criticalExceptTag": ["GUARD", "COMBO"], "triggerTag": ["GUARD", "COMBO"] }""", false, true)]
    public void An_empty_tag_set_never_makes_a_critical_and_always_triggers(string json, bool isCritical, bool triggers)
    {
        var skill = Parse(json);

        Assert.Equal(isCritical, skill.CheckCriticalExceptTag(QZ_SkillTag.COMBO));
        Assert.Equal(triggers, skill.CheckTriggerTag(QZ_SkillTag.COMBO));
    }

    /// <summary>
    /// Terms are percentages of a stat, except "fixed". In the second case 120% of 200 is 240, and
    /// three levels add 3 * (20 + 5) = 75, which makes 315. In the last case the repeated key adds
    /// up: 10% and 5% of 1000 HP make 150.
    /// </summary>
    [Theory]
    [InlineData("{}", 3, 0)]
    [InlineData("""{ "basePower": { "str": 120 }, "levelPower": { "str": 10, "fixed": 5 } }""", 3, 315)]
    [InlineData("""{ "basePower": { "FIXED": 50, "luck": 9 }, "levelPower": { "fixed": 5 } }""", 0, 50)]
    [InlineData("""{ "basePower": { "maxHp": 10 }, "BasePower": { "hp": 5 }, "levelPower": 4 }""", 1, 150)]
    public void Power_is_the_base_terms_plus_the_level_terms_for_each_level(string formula, int level, float power)
    {
        var stats = new QZ_CharStats { HP = 1000, STR = 200 };
        var terms = QZ_SkillParameterList.Parse(JsonObject.Parse(formula)!);

        Assert.Equal(power, terms.CalculatePower(stats, level), tolerance: 0.001);
    }

    [Fact]
    public void The_three_skill_files_share_one_map_and_fail_alone()
    {
        var table = run.Load<KX_SkillTable>(
            """{ "list": [{ "id": 10, "icon": 2 }, 5, { "id": 0 }, { "id": 11, "operation": [7] }, { "id": 12 }] }""",
            "not JSON",
            """{ "note": "x", "bosses": [{ "id": 10, "icon": 3 }, { "id": 30 }] }""");

        // Skill 11 breaks off the first file and takes 12 with it, but the third file is still
        // read. Its list is found under another name, and its skill 10 does not replace the first.
        Assert.Equal([10, 30], table.skillMap.Keys);
        Assert.Equal(2, table.GetSkillDefine(10).icon);
        run.ExpectReadFailure("ERROR: Data parsing error. File:QZ_Skill");
        run.Log.ExpectError("ERROR: Fail to parse JSON file:QZ_SkillEnemy");

        var summons = run.Load<QZ_SummonTable>("""{ "summon": [{ "id": 5 }] }""");
        // An unknown id yields a definition with ID 0 and a logged error, not null. The summon
        // table does not see skill 10 of the other table.
        Assert.Equal((5, 0), (summons.GetSkillDefine(5).ID, summons.GetSkillDefine(10).ID));
        run.Log.ExpectError("ERROR: GetSkillDefine: skillID not exist:10");
    }

    static KX_SkillDefine Parse(string json) =>
        KX_SkillDefine.ParseSkillJSONObject(new KX_SkillDefine(), JsonObject.Parse(json)!);
}
