namespace Lanternfall.Game.Battle.Modifiers.States;

/// <summary>Puts the target to sleep until a hit, always critical, wakes it.</summary>
public sealed class KX_SleepModifier(float _successRate) : StateModifier(QZ_BuffState.SLEEP, _successRate);
