namespace Lanternfall.Game.Battle.Modifiers.Health;

/// <summary>Takes a share of the target's current HP.</summary>
public sealed class KX_HPReducePercentModifier(float _val) : HealthModifier(_val, KX_ModifierApplyTime.ONCE)
{
    public override void Apply(
        QZ_BattleCharBaseClass sourceChar, QZ_BattleCharBaseClass battleChar, float addPower, int skillLevel) =>
        battleChar.SubHP(ShareOf(battleChar.HP, addPower));
}
