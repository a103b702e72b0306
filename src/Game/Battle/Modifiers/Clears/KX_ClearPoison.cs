namespace Lanternfall.Game.Battle.Modifiers.Clears;

/// <summary>Clears poison.</summary>
public sealed class KX_ClearPoison() : ClearModifier(QZ_BuffState.POISON);
