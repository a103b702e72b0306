namespace Lanternfall.Game.Battle.Modifiers.Health;

/// <summary>Heals a share of the target's maximum HP each turn.</summary>
public sealed class KX_RegenPercentModifier(float _val) : HealthModifier(_val, KX_ModifierApplyTime.TURN, QZ_BuffState.HP_REGEN)
{
    public override void Apply(
        QZ_BattleCharBaseClass sourceChar, QZ_BattleCharBaseClass battleChar, float addPower, int skillLevel) =>
        battleChar.RegenAddHP(ShareOf(battleChar.finalAttr.MaxHP, addPower));
}
