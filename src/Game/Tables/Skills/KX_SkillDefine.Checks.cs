/*
 * Answers yes-or-no questions about a definition that has already been read, without changing it.
 * The condition checks pass one of its lists to AllHold or OneHolds, the tag checks mask one bit
 * set with another, and CheckRate makes a random roll.
 */
namespace Lanternfall.Game.Tables.Skills;

public partial class KX_SkillDefine
{
    /// <summary>
    /// Keeps two decimals of a percentage: a rate of 12.5 becomes 1250, set against a roll out of
    /// 10,000.
    /// </summary>
    const int RollsPerPercent = 100;
    const int Rolls = 100 * RollsPerPercent;

    public bool CheckSourceCondition(QZ_BattleCharBaseClass actor) => AllHold(sourceCondition, actor);

    public bool CheckSourceOrCondition(QZ_BattleCharBaseClass actor) => OneHolds(sourceOrCondition, actor);

    public bool CheckTargetCondition(QZ_BattleCharBaseClass target) => AllHold(targetCondition, target);

    public bool CheckTargetOrCondition(QZ_BattleCharBaseClass target) => OneHolds(targetOrCondition, target);

    public bool CheckFirstCheckCondition(QZ_BattleCharBaseClass target) => AllHold(firstCheckCondition, target);

    public bool CheckFirstCheckOrCondition(QZ_BattleCharBaseClass target) => OneHolds(firstCheckOrCondition, target);

    public bool CheckUseCondition(QZ_BattleCharBaseClass actor) => AllHold(useCondition, actor);

    public bool HaveModifier() =>
        alwaysModifierList.Count + turnModifierList.Count + sectionModifierList.Count + onceModifierList.Count > 0;

    /// <summary>Rolls for <see cref="rate"/>. A tie succeeds, so even a rate of 0 does, once in 10,000 rolls.</summary>
    public bool CheckRate() => (int)(rate * RollsPerPercent) >= Chance.Rules.Range(0, Rolls);

    public bool CheckSkillTag(ulong tags) => (skillTag & tags) != 0;

    public bool CheckCriticalTag(ulong targetTags) => (criticalTag & targetTags) != 0;

    /// <summary>
    /// Without the zero test, a skill that names no excepted tags would match every target.
    /// </summary>
    public bool CheckCriticalExceptTag(ulong targetTags) => criticalExceptTag != 0 && (criticalExceptTag & targetTags) == 0;

    public bool CheckCriticalSubtype(QZ_CharacterDefine target) => criticalSubtype.Exists(target.subtype.Contains);

    /// <summary>
    /// An empty set accepts any tags here, while in CheckSkillTag it matches nothing.
    /// </summary>
    public bool CheckTriggerTag(ulong tags) => triggerTag == 0 || (triggerTag & tags) != 0;

    static bool AllHold(List<KX_SkillCondition> conditions, QZ_BattleCharBaseClass actor) =>
        conditions.TrueForAll(condition => condition.IsValid(actor));

    /// <summary>
    /// Exists is false for an empty list, so the count test lets a skill without such conditions
    /// pass.
    /// </summary>
    static bool OneHolds(List<KX_SkillCondition> conditions, QZ_BattleCharBaseClass actor) =>
        conditions.Count == 0 || conditions.Exists(condition => condition.IsValid(actor));
}
