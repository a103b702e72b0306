namespace Lanternfall.Game.Battle.Modifiers.States;

/// <summary>Frightens the target into using its basic skill only.</summary>
public sealed class KX_FearModifier(float _successRate) : StateModifier(QZ_BuffState.FEAR, _successRate);
