namespace Lanternfall.Game.Battle.Modifiers.Health;

/// <summary>Heals a share of the damage that the target deals in its current action.</summary>
public sealed class KX_HealDamagePercentModifier(float _val) : HealthModifier(_val, KX_ModifierApplyTime.ONCE)
{
    public override void Apply(
        QZ_BattleCharBaseClass sourceChar, QZ_BattleCharBaseClass battleChar, float addPower, int skillLevel) =>
        battleChar.AddHP(ShareOf(battleChar.curActionTotalDamage, addPower));
}
