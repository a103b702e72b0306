namespace Lanternfall.Game.Battle.Modifiers.States;

/// <summary>Paralyses the target, so that it cannot act.</summary>
public sealed class KX_ParalysisModifier(float _successRate) : StateModifier(QZ_BuffState.PARALYSIS, _successRate);
