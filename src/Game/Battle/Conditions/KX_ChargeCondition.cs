namespace Lanternfall.Game.Battle.Conditions;

/// <summary>Asks whether the actor is charging.</summary>
public sealed class KX_ChargeCondition(bool isCharge) : KX_SkillCondition
{
    public override bool IsValid(QZ_BattleCharBaseClass battleChar) => battleChar.isCharge == isCharge;
}
