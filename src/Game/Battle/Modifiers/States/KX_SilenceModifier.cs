namespace Lanternfall.Game.Battle.Modifiers.States;

/// <summary>Leaves the target with its basic skill only.</summary>
public sealed class KX_SilenceModifier(float _successRate) : StateModifier(QZ_BuffState.SILENCE, _successRate);
