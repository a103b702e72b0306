/*
 * Loads the sample game's tables and checks that they parse, cover the modifier families and can
 * be played. The constructor puts three skill tables into one map and loads the actions, so both
 * tests see the same data. One test walks the skills as trees through PartsOf; the other plays
 * each active part on a fresh pair of figures.
 */
using Lanternfall.Game.Tests.Tables;

namespace Lanternfall.Game.Tests.Battle;

/// <summary>
/// Holds the sample game's skills and actions against the rules; no number is checked, so they can be tuned freely.
/// </summary>
public sealed class SampleSkillTests : BattleTest
{
    /// <summary>
    /// The large HP lets the target outlive strong attacks.
    /// </summary>
    const string Sturdy = "'HP': 1000000, 'INT': 100, 'heal': 100, 'amplifier': 100";

    readonly List<KX_SkillDefine> skills;

    public SampleSkillTests()
    {
        var table = World.Load<KX_SkillTable>(Sample("QZ_Skill"), Sample("QZ_SkillEnemy"), Sample("QZ_SkillBoss"));
        skills = [.. table.skillMap.Values];
        World.Load<QZ_ActionTable>(Sample(QZ_ActionTable.PackName));
    }

    [Fact]
    public void The_sample_uses_every_family_of_modifier_and_no_unknown_tag()
    {
        // A modifier's family is the name of its direct base class, so putting another class in
        // between changes what is found here.
        var families = skills.SelectMany(PartsOf)
            .SelectMany(part => part.alwaysModifierList.Concat(part.onceModifierList).Concat(part.turnModifierList))
            .Select(modifier => modifier.GetType().BaseType!.Name);

        HashSet<string> wanted =
        [
            "StatRaiseModifier", "DebuffModifier", "DamageFactorModifier", "StateModifier", "StanceModifier", "ClearModifier",
            "HealPowerModifier", "HealthModifier", "KX_DOTModifier",
        ];
        // Families beyond the wanted ones are allowed; only a missing one fails.
        Assert.Superset(wanted, families.ToHashSet());
        Assert.DoesNotContain(World.Log.Lines, line => line.Contains("not handled tag"));
    }

    [Fact]
    public void Every_sample_skill_plays_to_its_end_and_every_attack_hurts()
    {
        // A triggered passive is played through its function, and other passives are left out
        // because they have no action to play. A skill with operations is played one operation at
        // a time, otherwise as a whole.
        var acting = skills.SelectMany(skill => skill switch
        {
            { category: QZ_SkillCategory.PASSIVE, passiveFunction: { passiveType: QZ_PassiveType.TRIGGER } trigger } => [trigger],
            { category: QZ_SkillCategory.PASSIVE } => [],
            _ => skill.operationList.DefaultIfEmpty(skill),
        }, (skill, part) => (skill.ID, part));

        foreach (var (id, part) in acting)
        {
            // Old figures are removed first, so that each part starts at full HP with nothing left
            // over from the one before.
            foreach (var place in Scene.Places.Values) place.Destroy();
            Scene.Places.Clear();
            var (user, target) = (Add(Party, Sturdy), Add(Foes, Sturdy));
            var isAttack = part.skillType == KX_SkillType.ATTACK;
            // An attack without an action borrows action 1, while a support part without one plays
            // the empty action.
            var actionID = part.actionID == 0 && isAttack ? 1 : part.actionID;
            var action = actionID == 0 ? QZ_ActionTable.Instance.emptyAction : QZ_ActionTable.Instance.GetAction(0, actionID);

            user.Attack(part, 1, Assert.IsType<QZ_ActionDefine>(action), user.CheckSkillActionSide(part), 0);
            World.StepUntil(() => !user.isAttacking);

            Assert.True(!isAttack || !target.IsHPFull(), $"Skill {id} dealt no damage.");
        }
    }

    static string Sample(string table) => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Sample", table + ".json"));

    /// <summary>
    /// Null ends the recursion, so callers may pass a skill's unset functions as they are.
    /// </summary>
    static IEnumerable<KX_SkillDefine> PartsOf(KX_SkillDefine? skill) => skill == null
        ? []
        : new[] { skill.preFunction, skill.postFunction, skill.passiveFunction }.Concat(skill.operationList)
            .SelectMany(PartsOf).Append(skill);
}
