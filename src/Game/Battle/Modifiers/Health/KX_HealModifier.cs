/*
 * Works out the heal with the inherited Amount, from both actors, addPower and the skill level,
 * then gives it to the target's AddHP without showing a buff state.
 */
namespace Lanternfall.Game.Battle.Modifiers.Health;

/// <summary>Heals the target when the skill lands.</summary>
public sealed class KX_HealModifier(float _ratio, QZ_SkillParameterList? _paramList = null)
    : HealPowerModifier(_ratio, _paramList, KX_ModifierApplyTime.ONCE, QZ_BuffState.NONE)
{
    public override void Apply(
        QZ_BattleCharBaseClass sourceChar, QZ_BattleCharBaseClass battleChar, float addPower, int skillLevel) =>
        battleChar.AddHP(Amount(sourceChar, battleChar, addPower, skillLevel));
}
