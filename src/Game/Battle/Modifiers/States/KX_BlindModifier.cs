namespace Lanternfall.Game.Battle.Modifiers.States;

/// <summary>Makes all the target's attacks miss.</summary>
public sealed class KX_BlindModifier(float _successRate) : StateModifier(QZ_BuffState.BLIND, _successRate);
