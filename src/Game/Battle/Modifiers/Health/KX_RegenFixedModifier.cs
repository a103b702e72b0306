/*
 * Acts at TURN time under the HP_REGEN state, and pays Fixed(addPower) out through RegenAddHP,
 * where the one-time heal uses AddHP.
 */
namespace Lanternfall.Game.Battle.Modifiers.Health;

/// <summary>Heals a fixed amount each turn.</summary>
public sealed class KX_RegenFixedModifier(float _val) : HealthModifier(_val, KX_ModifierApplyTime.TURN, QZ_BuffState.HP_REGEN)
{
    public override void Apply(
        QZ_BattleCharBaseClass sourceChar, QZ_BattleCharBaseClass battleChar, float addPower, int skillLevel) =>
        battleChar.RegenAddHP(Fixed(addPower));
}
