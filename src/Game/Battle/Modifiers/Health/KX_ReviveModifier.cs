namespace Lanternfall.Game.Battle.Modifiers.Health;

/// <summary>Brings a dead target back with a part of its HP.</summary>
public sealed class KX_ReviveModifier : QZ_Modifier
{
    public KX_ReviveModifier() => applyTime = KX_ModifierApplyTime.ONCE;

    public override void Apply(
        QZ_BattleCharBaseClass sourceChar, QZ_BattleCharBaseClass battleChar, float addPower, int skillLevel)
    {
        // Reviving sets the HP, which would hurt the living.
        if (battleChar.HP < 1) battleChar.Revive(isFullHP: false);
    }
}
