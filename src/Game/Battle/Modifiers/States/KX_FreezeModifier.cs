namespace Lanternfall.Game.Battle.Modifiers.States;

/// <summary>Freezes the target until a hit, always critical, frees it.</summary>
public sealed class KX_FreezeModifier(float _successRate) : StateModifier(QZ_BuffState.FREEZE, _successRate);
