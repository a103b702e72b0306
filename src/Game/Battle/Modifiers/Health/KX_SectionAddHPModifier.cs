namespace Lanternfall.Game.Battle.Modifiers.Health;

/// <summary>Heals a share of the user's heal stat at each wave change.</summary>
public sealed class KX_SectionAddHPModifier(float _val) : HealthModifier(_val, KX_ModifierApplyTime.SECTION)
{
    public override void Apply(
        QZ_BattleCharBaseClass sourceChar, QZ_BattleCharBaseClass battleChar, float addPower, int skillLevel) =>
        battleChar.RegenAddHP(ShareOf(sourceChar.finalAttr.heal, addPower));
}
