/*
 * Works out its heal with Amount as the one-time heal does, but acts at TURN time under the
 * HP_REGEN state and pays out through RegenAddHP.
 */
namespace Lanternfall.Game.Battle.Modifiers.Health;

/// <summary>Heals the target at the end of each turn.</summary>
public sealed class KX_RegenModifier(float _ratio, QZ_SkillParameterList? _paramList = null)
    : HealPowerModifier(_ratio, _paramList, KX_ModifierApplyTime.TURN, QZ_BuffState.HP_REGEN)
{
    public override void Apply(
        QZ_BattleCharBaseClass sourceChar, QZ_BattleCharBaseClass battleChar, float addPower, int skillLevel) =>
        battleChar.RegenAddHP(Amount(sourceChar, battleChar, addPower, skillLevel));
}
