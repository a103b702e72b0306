/*
 * Takes ShareOf the target's finalAttr.MaxHP, not of its base value, so raises already applied to
 * that maximum enlarge the heal.
 */
namespace Lanternfall.Game.Battle.Modifiers.Health;

/// <summary>Heals a share of the target's maximum HP.</summary>
public sealed class KX_HealPercentModifier(float _val) : HealthModifier(_val, KX_ModifierApplyTime.ONCE)
{
    public override void Apply(
        QZ_BattleCharBaseClass sourceChar, QZ_BattleCharBaseClass battleChar, float addPower, int skillLevel) =>
        battleChar.AddHP(ShareOf(battleChar.finalAttr.MaxHP, addPower));
}
