namespace Lanternfall.Game.Battle.Modifiers.DamageFactors;

/// <summary>Makes the target take more damage.</summary>
public sealed class KX_DamageUpModifier(float _val) : DamageFactorModifier(Up, _val, QZ_BuffState.DAMAGE_UP)
{
    protected override ref float FactorOf(QZ_Attribute attributes) => ref attributes.DamageFactor;
}
