namespace Lanternfall.Game.Battle.Modifiers.Clears;

/// <summary>Clears petrification.</summary>
public sealed class KX_ClearStone() : ClearModifier(QZ_BuffState.STONE);
