namespace Lanternfall.Game.Battle.Modifiers.States;

/// <summary>Takes the target into stealth, or out of it.</summary>
public sealed class KX_StealthModifier(float value) : StanceModifier(value)
{
    protected override void Switch(QZ_BattleCharBaseClass battleChar, bool isOn) => battleChar.Stealth(isOn);
}
