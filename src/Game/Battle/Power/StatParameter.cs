namespace Lanternfall.Game.Battle.Power;

/// <summary>A term that is a percentage of one stat.</summary>
public abstract class StatParameter(Stat stat, float power) : QZ_SkillBaseParameter(power, power * Percent.Point)
{
    public override float CalculatePower(QZ_BattleCharBaseClass battleChar, int criticalValue) =>
        factor * battleChar.finalAttr.Get(stat, criticalValue);

    public override float CalculatePower(QZ_CharStats stats) => factor * stats[stat];
}
