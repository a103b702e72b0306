/*
 * Passes the skill's number, cut to an integer, to SetBarrierEffect; extra power is ignored
 * because the number is a choice, not an amount.
 */
namespace Lanternfall.Game.Battle.Modifiers.Health;

/// <summary>Chooses the look of the target's barrier.</summary>
public sealed class KX_BarrierEffectModifier(float _val) : HealthModifier(_val, KX_ModifierApplyTime.ONCE)
{
    public override void Apply(
        QZ_BattleCharBaseClass sourceChar, QZ_BattleCharBaseClass battleChar, float addPower, int skillLevel) =>
        battleChar.SetBarrierEffect((int)modifyValue);
}
