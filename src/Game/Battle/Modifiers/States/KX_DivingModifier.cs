namespace Lanternfall.Game.Battle.Modifiers.States;

/// <summary>Makes the target dive, or surface.</summary>
public sealed class KX_DivingModifier(float value) : StanceModifier(value)
{
    protected override void Switch(QZ_BattleCharBaseClass battleChar, bool isOn) => battleChar.Diving(isOn);
}
