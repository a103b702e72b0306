/*
 * Feeds the four modifier lists of a skill definition to a target, one list for each occasion:
 * attribute rebuild, landing, turn end and wave change. The public Apply methods pick a list and
 * hand it to the private Apply, which asks ConditionValid anew, so a lasting instance can fall
 * idle and act again later. FirstCheckValid is not part of that path; whoever lands the instance
 * has to ask it first. Age, level and added power sit in the base class.
 */
namespace Lanternfall.Game.Battle.Skills;

/// <summary>A skill definition bound to the actor that used it and the level of that use.</summary>
public sealed class QZ_SkillInstance : QZ_SupportInstance
{
    public readonly KX_SkillDefine skillDefine;

    public QZ_SkillInstance(QZ_BattleCharBaseClass _sourceChar, KX_SkillDefine _skillDefine, int _skillLevel)
        : base(_sourceChar)
    {
        supportType = QZ_SupportInstanceType.KX_SKILL_INSTANCE;
        skillDefine = _skillDefine;
        skillLevel = _skillLevel;
        ID = _skillDefine.ID;
        maxTurn = _skillDefine.maxTurn;
        // Has to follow the assignment of skillDefine, which AllModifiers reads.
        UpdateBuffState();
    }

    IEnumerable<QZ_Modifier> AllModifiers => skillDefine.alwaysModifierList
        .Concat(skillDefine.turnModifierList)
        .Concat(skillDefine.sectionModifierList)
        .Concat(skillDefine.onceModifierList);

    /// <summary>
    /// Only adds bits, so states gathered earlier stay set when this runs again.
    /// </summary>
    public void UpdateBuffState()
    {
        foreach (var modifier in AllModifiers) buffStateType |= modifier.stateType;
    }

    public override bool ApplyAlways(QZ_BattleCharBaseClass targetChar, QZ_ModifierProcessOrder processOrder) =>
        Apply(skillDefine.alwaysModifierList.Where(modifier => modifier.processOrder == processOrder), targetChar);

    public override bool ApplyOnce(QZ_BattleCharBaseClass targetChar) => Apply(skillDefine.onceModifierList, targetChar);

    public override bool ApplyTurn(QZ_BattleCharBaseClass targetChar) => Apply(skillDefine.turnModifierList, targetChar);

    public override bool ApplySection(QZ_BattleCharBaseClass targetChar) => Apply(skillDefine.sectionModifierList, targetChar);

    public override KX_SkillType GetSkillType() => skillDefine.skillType;

    public override KX_SkillApplyType GetApplyType() => skillDefine.applyType;

    public override int GetSingleID() => skillDefine.singleID;

    public override bool ConditionValid(QZ_BattleCharBaseClass targetChar) =>
        skillDefine.CheckSourceCondition(sourceChar)
        && skillDefine.CheckSourceOrCondition(sourceChar)
        && skillDefine.CheckTargetOrCondition(targetChar)
        && skillDefine.CheckTargetCondition(targetChar);

    public override bool FirstCheckValid(QZ_BattleCharBaseClass targetChar) =>
        skillDefine.CheckFirstCheckOrCondition(targetChar) && skillDefine.CheckFirstCheckCondition(targetChar);

    /// <summary>
    /// One flagged modifier ends the whole instance, the others included.
    /// </summary>
    public override bool IsSectionExpired() => AllModifiers.Any(modifier => modifier.isSectionExpired);

    /// <summary>
    /// The condition is asked once, before the loop, so a modifier that changes the target does not
    /// stop those after it. False means a failed condition or an empty list; true means that a
    /// modifier ran, not that it had an effect.
    /// </summary>
    bool Apply(IEnumerable<QZ_Modifier> modifiers, QZ_BattleCharBaseClass targetChar)
    {
        if (!ConditionValid(targetChar)) return false;

        var applied = false;
        foreach (var modifier in modifiers)
        {
            modifier.Apply(sourceChar, targetChar, addPower, skillLevel);
            applied = true;
        }

        return applied;
    }
}
