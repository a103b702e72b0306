namespace Lanternfall.Game.Battle.Conditions;

/// <summary>Asks whether the actor's action reaches a whole side; it never holds without an action.</summary>
public sealed class KX_AreaActionCondition(bool isAreaAction) : KX_SkillCondition
{
    public override bool IsValid(QZ_BattleCharBaseClass battleChar) =>
        battleChar.GetCurAction() is { } action && (action.actionArea != KX_ActionArea.SINGLE) == isAreaAction;
}
