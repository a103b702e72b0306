namespace Lanternfall.Game.Battle.Power;

/// <summary>A percentage of the current HP; outside battle, of the maximum.</summary>
public sealed class QZ_HpParameter(float power) : StatParameter(Stat.MaxHP, power)
{
    public override float CalculatePower(QZ_BattleCharBaseClass battleChar, int criticalValue) =>
        factor * (battleChar.HP + criticalValue);
}
