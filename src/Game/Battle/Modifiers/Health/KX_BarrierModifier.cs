namespace Lanternfall.Game.Battle.Modifiers.Health;

/// <summary>Offers the target a barrier of a share of its own heal stat.</summary>
public sealed class KX_BarrierModifier(float _val) : HealthModifier(_val, KX_ModifierApplyTime.ONCE)
{
    public override void Apply(
        QZ_BattleCharBaseClass sourceChar, QZ_BattleCharBaseClass battleChar, float addPower, int skillLevel) =>
        battleChar.SetBarrier(ShareOf(battleChar.finalAttr.heal, addPower));
}
