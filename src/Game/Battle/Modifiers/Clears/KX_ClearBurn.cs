namespace Lanternfall.Game.Battle.Modifiers.Clears;

/// <summary>Clears burns.</summary>
public sealed class KX_ClearBurn() : ClearModifier(QZ_BuffState.BURN);
