/*
 * Shares its field with KX_DamageUpModifier, so a raise and a cut on one target multiply together.
 */
namespace Lanternfall.Game.Battle.Modifiers.DamageFactors;

/// <summary>Makes the target take less damage.</summary>
public sealed class KX_DamageDownModifier(float _val) : DamageFactorModifier(Down, _val, QZ_BuffState.DAMAGE_DOWN)
{
    protected override ref float FactorOf(QZ_Attribute attributes) => ref attributes.DamageFactor;
}
