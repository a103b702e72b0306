namespace Lanternfall.Game.Battle.Modifiers.States;

/// <summary>Makes the target take off, or land.</summary>
public sealed class KX_FlyingModifier(float value) : StanceModifier(value)
{
    protected override void Switch(QZ_BattleCharBaseClass battleChar, bool isOn) => battleChar.Flying(isOn);
}
