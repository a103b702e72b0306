/*
 * Passes addPower through the inherited Fixed and gives the result to the target's AddHP;
 * sourceChar and skillLevel play no part.
 */
namespace Lanternfall.Game.Battle.Modifiers.Health;

/// <summary>Heals a fixed amount.</summary>
public sealed class KX_HealFixedModifier(float _val) : HealthModifier(_val, KX_ModifierApplyTime.ONCE)
{
    public override void Apply(
        QZ_BattleCharBaseClass sourceChar, QZ_BattleCharBaseClass battleChar, float addPower, int skillLevel) =>
        battleChar.AddHP(Fixed(addPower));
}
