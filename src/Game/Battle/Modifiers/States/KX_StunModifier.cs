namespace Lanternfall.Game.Battle.Modifiers.States;

/// <summary>Stuns the target, so that it cannot act.</summary>
public sealed class KX_StunModifier(float _successRate) : StateModifier(QZ_BuffState.STUN, _successRate);
