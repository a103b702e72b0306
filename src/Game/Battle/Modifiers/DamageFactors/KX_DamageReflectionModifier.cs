namespace Lanternfall.Game.Battle.Modifiers.DamageFactors;

/// <summary>Adds to the target's damage reflection, which no rule reads.</summary>
public sealed class KX_DamageReflectionModifier : QZ_Modifier
{
    public KX_DamageReflectionModifier(float _val) => modifyValue = _val;

    public override void Apply(
        QZ_BattleCharBaseClass sourceChar, QZ_BattleCharBaseClass battleChar, float addPower, int skillLevel) =>
        battleChar.finalAttr.damageReflection += modifyValue;
}
