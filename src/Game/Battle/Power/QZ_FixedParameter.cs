namespace Lanternfall.Game.Battle.Power;

/// <summary>A term that is a plain number.</summary>
public sealed class QZ_FixedParameter(float amount) : QZ_SkillBaseParameter(amount, factor: 0)
{
    public override float CalculatePower(QZ_BattleCharBaseClass battleChar, int criticalValue) => power;

    public override float CalculatePower(QZ_CharStats stats) => power;
}
