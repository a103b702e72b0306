namespace Lanternfall.Game.Battle.Conditions;

/// <summary>Asks whether the actor's side has at least two living actors.</summary>
public sealed class QZ_HaveAllyCondition(bool isTrue) : KX_SkillCondition
{
    public override bool IsValid(QZ_BattleCharBaseClass battleChar) =>
        (battleChar.battleMain.GetMemberCharCount(battleChar.selfSide) >= 2) == isTrue;
}
