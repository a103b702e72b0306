namespace Lanternfall.Game.Battle.Power;

/// <summary>A percentage of the heal stat. When healing another actor, that actor's heal stat counts too.</summary>
public sealed class QZ_HealParameter(float power) : StatParameter(Stat.Heal, power)
{
    public override float CalculateHealPower(QZ_BattleCharBaseClass sourceChar, QZ_BattleCharBaseClass battleChar) =>
        factor * (sourceChar.finalAttr.heal + (battleChar == sourceChar ? 0 : battleChar.finalAttr.heal));

    public override float CalculateHealPower(QZ_CharStats stats) => CalculatePower(stats);
}
