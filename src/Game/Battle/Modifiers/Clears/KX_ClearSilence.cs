namespace Lanternfall.Game.Battle.Modifiers.Clears;

/// <summary>Clears silence.</summary>
public sealed class KX_ClearSilence() : ClearModifier(QZ_BuffState.SILENCE);
