/*
 * Loads the game's tables into a test run and checks that their entries agree with one another,
 * with the built texts and with the raw skill files. The constructor does the loading anew for
 * each test, so a test can read the table instances at once, and Dispose ends the run. The order
 * of keys and the uniqueness of ids are judged on the raw JSON, the rest mainly on the loaded
 * definitions. Warnings written during loading stay in the run's log, where AssertNoneLogged looks
 * for them.
 */
using System.Text.RegularExpressions;

namespace Lanternfall.Content.Tests;

/// <summary>The characters, skills and actions, as the game's own tables read them. Any error in the log fails a test.</summary>
public sealed class SkillAndGrowthTests : IDisposable
{
    /// <summary>
    /// Text numbers are a base plus the skill's id: skill 205 has its name at 1000205 and its
    /// description at 1200205.
    /// </summary>
    const int SkillNames = 1000000;
    const int SkillDescriptions = 1200000;
    /// <summary>
    /// Sets the highest skill id at 1300000 - 1200000 - 1 = 99999; id 100000 would put its
    /// description on 1300000.
    /// </summary>
    const int SystemTexts = 1300000;

    static readonly string[] SkillFiles = ["QZ_Skill", "QZ_SkillEnemy", "QZ_SkillBoss"];

    // A nested step copies from its skill what stands before the step's key: a function only the target.
    static readonly string[] NestedSteps = ["operation", "preFunction", "postFunction", "hitFunction"];
    static readonly string[] CopiedIntoOperations =
        ["slot", "type", "target", "tag", "criticalTag", "criticalExceptTag", "dodgeTag", "dodgeExceptTag"];

    readonly TestRun run = new();

    public SkillAndGrowthTests()
    {
        // Allowed before the tables load, because loading may already write these messages.
        run.Log.AllowErrors("web fail!", "ERROR: File not exist:");
        IDataTable[] tables =
        [
            QZ_CharacterTable.Instance, QZ_LevelTable.Instance, QZ_CharPowerUpTable.Instance, QZ_SkillTreeTable.Instance,
            QZ_CharacterFullPosTable.Instance, QZ_RareTable.Instance, QZ_AttackerLevelStdValue.Instance, KX_SkillTable.Instance,
            QZ_EnemyTable.Instance, QZ_ActionTable.Instance, QZ_BattleBodyEffectTable.Instance, KX_StringTable.Instance,
            QZ_SkillLevelUpPriceTier.Instance, run.Place(new QZ_ItemTable()), run.Place(new QZ_EquipTable()),
        ];
        // Loading is only started here; the run has to be stepped until each table reports that it
        // is loaded, or the tests would read half-filled maps.
        foreach (var table in tables) table.LoadData();
        run.StepUntil(() => tables.All(table => table.loaded));
    }

    static IEnumerable<QZ_CharacterDefine> Characters => QZ_CharacterTable.Instance.GetCharacterTable().Values;

    /// <summary>
    /// A shard id other than 0 is what sets a keeper apart; the remaining characters are the
    /// creatures, which must match the enemy table.
    /// </summary>
    static IEnumerable<QZ_CharacterDefine> Keepers => Characters.Where(character => character.shardID != 0);

    static IEnumerable<KX_SkillDefine> Skills => KX_SkillTable.Instance.skillMap.Values;

    public void Dispose() => run.Dispose();

    [Fact]
    public void Every_character_has_an_element_and_a_place_to_stand()
    {
        Assert.All(Characters, character =>
        {
            Assert.NotEqual(QZ_UnitType.NONE, character.type[0]);
            var placements = QZ_CharacterFullPosTable.Instance;
            Assert.All([placements.PosHome, placements.PosStatus, placements.PosShop],
                screen => Assert.NotEqual(Vector3.Zero, screen[character.ID].Scale));
            // The result is dropped: the call is made for the warning that a failed lookup logs,
            // which the check after the loop searches for.
            QZ_BattleBodyEffectTable.Instance.GetEffectTable(character.ID);
        });
        AssertNoneLogged("Fail to get");
    }

    [Fact]
    public void Every_keeper_can_grow_all_the_way()
    {
        // Index 0 is skipped here and in the level stats below, so entries count from 1.
        Assert.DoesNotContain(0, QZ_RareTable.Instance.statsPower[1..]);
        // The second argument of Range is a count, so the + 1 makes the levels run from 0 up to
        // and including MAX_LEVEL.
        Assert.DoesNotContain(0, Enumerable.Range(0, QZ_Define.MAX_LEVEL + 1).Select(QZ_AttackerLevelStdValue.Instance.GetValue));
        Assert.All(Keepers, keeper =>
        {
            Assert.Contains(keeper.shardID, QZ_ItemTable.Instance.itemList.Keys);
            Assert.Contains(keeper.heartItemID, QZ_ItemTable.Instance.itemList.Keys);
            Assert.DoesNotContain(QZ_LevelTable.Instance.GetLevelTable(keeper.ID).stat[1..], stats => stats.HP <= 0);
            // A step may not ask for equipment above its own level: at levelRequire 20 an item
            // with reqLevel 20 passes and one with 21 fails.
            Assert.All(QZ_CharPowerUpTable.Instance.GetPowerUpTable(keeper.ID).data, step => Assert.All(
                step.slot, item => Assert.InRange(QZ_EquipTable.Instance.dataMap[item].reqLevel, 0, step.levelRequire)));
        });
    }

    [Fact]
    public void Every_keeper_starts_with_a_basic_skill_and_can_fill_every_slot() => Assert.All(Keepers, keeper =>
    {
        var tree = QZ_SkillTreeTable.Instance.GetSkillTreeTable(keeper.ID);
        var active = tree.skillList.Select(entry => Skill(entry.skillID))
            .Where(skill => skill.category == QZ_SkillCategory.ACTIVE);
        // Counts are listed in the order of the slot types. A slot type without an active skill
        // yields no count at all, so the list would be shorter and fail too.
        Assert.Equal([1, 3, 1], active.CountBy(skill => skill.slotType).OrderBy(slot => slot.Key).Select(slot => slot.Value));
        // Subset takes the larger set first: each default skill must be among the skills of the
        // tree.
        Assert.Subset(tree.skillList.Select(entry => entry.skillID).ToHashSet(), tree.defaultSkill.ToHashSet());
        AssertAlwaysUsable(tree.defaultSkill[0]);
        // A skill walks through as many price tiers as it has levels: starting at tier 3 with a
        // maximum level of 5 it needs tiers 3 to 7, none of them priced 0.
        Assert.All(tree.skillList, entry => Assert.DoesNotContain(0, Enumerable
            .Range(entry.levelUpPriceTier, entry.levelUpMaxLevel).Select(QZ_SkillLevelUpPriceTier.Instance.GetPriceTier)));
    });

    [Fact]
    public void Every_creature_has_the_skills_that_its_groups_and_scripts_name()
    {
        var enemies = QZ_EnemyTable.Instance.enemyMap;
        // This compares sequences, so the enemy table must hold exactly the characters that are
        // not keepers, and in the same order.
        Assert.Equal(Characters.Except(Keepers).Select(creature => creature.ID), enemies.Keys);
        Assert.All(enemies.Values, enemy =>
        {
            // A script is a flat list of pairs of which only the first number, a skill id, is
            // read: [101, 3, 102, 1] yields 101 and 102.
            var scripted = enemy.enemyCommandMap.Values.SelectMany(script => script.Chunk(2), (_, turn) => turn[0]).ToHashSet();
            // The skills of all the enemy's scripts are held against each group, so a script can
            // name its skills whichever group is in use. A skill that only one of two groups holds
            // fails if a script names it.
            foreach (var group in enemy.enemySkillMap.Values)
            {
                AssertAlwaysUsable(group[0].skillID);
                Assert.Subset(group.Select(entry => Skill(entry.skillID).ID).ToHashSet(), scripted);
            }

            Assert.All(enemy.enemyPassiveMap[1], entry => Assert.NotNull(Skill(entry.skillID).passiveFunction));
        });
    }

    [Fact]
    public void Every_step_of_a_skill_is_understood_and_plays_an_action_that_fits_it()
    {
        // The tags were read while the constructor loaded the tables, so the log is already
        // complete here.
        AssertNoneLogged("not handled tag");
        // A passive of type TRIGGER is checked like an ordinary step, action included; passives of
        // other types are left out.
        var steps = Skills.SelectMany(skill => skill.passiveFunction is { passiveType: QZ_PassiveType.TRIGGER } reaction
            ? skill.operationList.Append(reaction)
            : skill.operationList);
        Assert.All(steps, step =>
        {
            var action = QZ_ActionTable.Instance.GetAction(0, step.actionID);
            // A missing action makes the comparison with null false, so one check covers both a
            // missing action and a ratio of 0.
            Assert.True(action?.totalRatio > 0, $"Action {step.actionID} is missing or reaches no target.");
            // Holds both ways: an attack must have damage power, and a step of another type must
            // have none.
            Assert.Equal(step.skillType == KX_SkillType.ATTACK, step.damagePower is not null);
            Assert.False(step.HaveModifier() && step.applyType == KX_SkillApplyType.FOREVER, "An effect never ends.");
        });
    }

    [Fact]
    public void Skill_ids_are_unique_below_the_system_texts_and_a_step_finds_what_it_copies_written_before_it()
    {
        // Reads the source tables instead of the loaded ones, since the check needs the written
        // order of the keys and both copies of a repeated id.
        var skills = SkillFiles.Select(BuiltContent.Table).SelectMany(file => file.Members)
            .SelectMany(member => member.Value.Objects).ToList();
        var steps = skills.SelectMany(StepsOf).ToList();
        var keys = steps.SelectMany(step => step.Members).Select(member => member.Key.Name.ToLowerInvariant()).ToHashSet();
        string[] samples = ["operation", "prefunction", "postfunction", "hitfunction", "passive", "override", "cutin"];

        // The table keeps the first of two skills with one id and says so only in the debug log.
        Assert.Distinct(skills.Select(skill => skill.IntOf("id")));

        // A description's number counts from the skill's id, and must not run into the system texts.
        Assert.All(skills, skill => Assert.InRange(skill.IntOf("id"), 1, SystemTexts - SkillDescriptions - 1));

        Assert.All(steps, step =>
        {
            var names = step.Members.Select(member => member.Key).ToList();
            // The search runs from the nested key to the end of its object. Keys in the order id,
            // target, operation pass, while id, operation, target fail, because the operation
            // would be read before there is a target to copy.
            foreach (var (index, nested) in names.Index().Where(entry => entry.Item.IsAny(NestedSteps)))
            {
                var copied = nested.Is("operation") ? CopiedIntoOperations : ["target"];
                Assert.False(names[index..].Exists(key => key.IsAny(copied)), $"{nested} stands before what it copies: {step}");
            }
        });
        // Superset takes the required set first. It proves that the tables use each kind of
        // nesting at least once, so the order check above does not pass for want of cases.
        Assert.Superset(samples.ToHashSet(), keys);
        Assert.Superset(new HashSet<int>([0, 1, 2]), Skills.SelectMany(Definitions).Select(skill => skill.priority).ToHashSet());
    }

    [Fact]
    public void Every_fighter_shares_one_set_of_actions_with_the_default_attack_and_each_kind_of_timeline()
    {
        const int DefaultAttack = 1;
        var actions = QZ_ActionTable.Instance.actionMap.Values.ToList();

        // Battles play the actions of character 0 only.
        Assert.Equal(["0"], BuiltContent.Table(QZ_ActionTable.PackName).Members.Select(member => member.Key.Name));
        Assert.True(QZ_ActionTable.Instance.GetAction(0, DefaultAttack)?.totalRatio > 0);
        // One action of each kind is enough. An action's hit list may be null, which counts as no
        // hits.
        Assert.Contains(actions, action => (action.hit ?? []).Count(hit => hit.type == KX_HitType.DIRECT_HIT) > 1);
        Assert.Contains(actions, action => (action.hit ?? []).Exists(hit => hit.type == KX_HitType.SHOT_HIT));
        Assert.Contains(actions, action => action.actionType == KX_ActionType.HEAL);
        Assert.Contains(actions, action => action.dimBG);
    }

    [Fact]
    public void Every_skill_has_a_name_and_a_number_for_each_placeholder()
    {
        BuiltContent.AssertTexts(Skills.SelectMany(skill => new[] { SkillNames + skill.ID, SkillDescriptions + skill.ID }));
        Assert.All(Skills, skill =>
        {
            // Steps and the passive number their placeholders apart: damage fills {0} for a step
            // and {1} for the passive, and states count from 2 and from 46.
            var filled = skill.operationList.SelectMany(step => Placeholders(step, damage: 0, firstState: 2))
                .Concat(skill.passiveFunction is { } passive ? Placeholders(passive, damage: 1, firstState: 46) : []);
            var used = Regex.Matches(BuiltContent.Texts[SkillDescriptions + skill.ID], @"\{(\d+)\}");
            // Each number used in the description must be filled, but a filled number need not be
            // used: with 0 and 5 filled, a text with only {5} passes and one with {6} fails.
            Assert.Subset(filled.ToHashSet(), used.Select(match => int.Parse(match.Groups[1].Value)).ToHashSet());
        });
    }

    [Fact]
    public void Names_leave_the_closing_mark_to_the_sentences_that_hold_them()
    {
        // "Ready to learn {0}!" would otherwise read "Ready to learn Eureka!!".
        var names = Skills.Select(skill => SkillNames + skill.ID).Concat(Characters.Select(character => ST.CHAR_NAME + character.ID))
            .Select(number => BuiltContent.Texts.GetValueOrDefault(number, ""));
        Assert.All(names, name => Assert.DoesNotMatch("[!?.]$", name));
    }

    static KX_SkillDefine Skill(int id) => KX_SkillTable.Instance.skillMap[id];

    /// <summary>A skill object and, at any depth, the objects of its nested steps.</summary>
    static IEnumerable<JsonObject> StepsOf(JsonObject skill) => skill.Members
        .Where(member => member.Key.IsAny([.. NestedSteps, "passive"]))
        .SelectMany(member => member.Value.OneOrMany().OfType<JsonObject>())
        .SelectMany(StepsOf)
        .Prepend(skill);

    /// <summary>
    /// Walks a loaded skill depth first, each definition before those nested in it; functions that
    /// are null are dropped, which is what ends the recursion.
    /// </summary>
    static IEnumerable<KX_SkillDefine> Definitions(KX_SkillDefine skill) =>
        new[] { skill.preFunction, skill.postFunction, skill.hitFunction, skill.passiveFunction }.OfType<KX_SkillDefine>()
            .Concat(skill.operationList).SelectMany(Definitions).Prepend(skill);

    /// <summary>
    /// Guarantees a skill with nothing to wait for, neither at the start of a battle nor after use;
    /// keepers need it as their first default skill and creatures as the first of each group.
    /// </summary>
    static void AssertAlwaysUsable(int id) =>
        Assert.Equal((QZ_SlotType.BASIC, 0, 0), (Skill(id).slotType, Skill(id).cooldown, Skill(id).firstCooldown));

    /// <summary>The placeholders for which a step of a skill yields a number of its own above 0.</summary>
    static IEnumerable<int> Placeholders(KX_SkillDefine step, int damage, int firstState)
    {
        // Values are worked out for one sample only, the first keeper's stats at index 1, so a
        // modifier that yields 0 there does not count as filling its placeholder.
        var stats = QZ_LevelTable.Instance.GetLevelTable(Keepers.First().ID).stat[1];
        // The order of these lists matters, since the last modifier of a group decides. The
        // highest bit of the state gives the placeholder: state 8 has Log2 3, so a step fills {5}
        // and a passive {49}. Log2 of 0 is 0, which is why state 0 meets state 1.
        var modifiers = new[] { step.alwaysModifierList, step.onceModifierList, step.sectionModifierList, step.turnModifierList };

        // A modifier without a state shares its placeholder with a raise of STR, and the later one fills it.
        return modifiers.SelectMany(list => list).GroupBy(modifier => firstState + BitOperations.Log2(modifier.stateType))
            .Where(rivals => rivals.Count() == 1 || rivals.Last().stateType != 0)
            .Where(rivals => rivals.Last().CalculateValue(stats, 1) > 0).Select(rivals => rivals.Key)
            .Concat(step.damagePower is null ? [] : [damage]);
    }

    void AssertNoneLogged(string warning) => Assert.DoesNotContain(run.Log.Lines, line => line.Contains(warning));
}
