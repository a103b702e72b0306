/*
 * Holds plain values whose neutral state is set in one place, Reset, which the constructor calls
 * too, so a new object and a reset one are alike.
 */
namespace Lanternfall.Game.Battle.Stats;

/// <summary>An actor's fixed multipliers and switches, which the damage calculation reads.</summary>
public sealed class QZ_AbilityFactor
{
    public float AttackDamageFactor;
    public bool AttackDamageEffectEnabled;
    public float DefenceDamageFactor;
    public float CriticalRateUp;
    public float CriticalPowerAdd;
    public float ChargePowerAdd;
    public bool DestroyBarrier;
    public bool isTough;
    public bool isDefenceWithHPPercentageDamageLimit;
    public int attackHitAddSP;
    public int defenceHitAddSP;

    public QZ_AbilityFactor() => Reset();

    /// <summary>
    /// A new field needs a line here: without it a factor would start at 0 and a reused object
    /// would keep its old value.
    /// </summary>
    public void Reset()
    {
        AttackDamageFactor = DefenceDamageFactor = 1;
        AttackDamageEffectEnabled = true;
        CriticalRateUp = CriticalPowerAdd = ChargePowerAdd = 0;
        DestroyBarrier = isTough = isDefenceWithHPPercentageDamageLimit = false;
        attackHitAddSP = defenceHitAddSP = 0;
    }
}
