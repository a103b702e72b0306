namespace Lanternfall.Game.Battle.Modifiers.States;

/// <summary>Turns the target to stone until a hit, always critical, frees it.</summary>
public sealed class KX_StoneModifier(float _successRate) : StateModifier(QZ_BuffState.STONE, _successRate);
