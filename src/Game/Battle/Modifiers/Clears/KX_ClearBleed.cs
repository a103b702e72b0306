namespace Lanternfall.Game.Battle.Modifiers.Clears;

/// <summary>Clears bleeding.</summary>
public sealed class KX_ClearBleed() : ClearModifier(QZ_BuffState.BLEED);
