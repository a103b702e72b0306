namespace Lanternfall.Game.Battle.Conditions;

/// <summary>Asks whether the actor has all its HP.</summary>
public sealed class KX_HpFullCondition(bool isHpFull) : KX_SkillCondition
{
    public override bool IsValid(QZ_BattleCharBaseClass battleChar) => battleChar.IsHPFull() == isHpFull;
}
