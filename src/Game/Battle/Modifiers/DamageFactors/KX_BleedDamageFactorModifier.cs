namespace Lanternfall.Game.Battle.Modifiers.DamageFactors;

/// <summary>Raises the target's bleed damage factor, which no rule reads.</summary>
public sealed class KX_BleedDamageFactorModifier(float _val) : DamageFactorModifier(Up, _val)
{
    protected override ref float FactorOf(QZ_Attribute attributes) => ref attributes.bleedDamageFactor;
}
