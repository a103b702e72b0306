namespace Lanternfall.Game.Battle.Modifiers.Clears;

/// <summary>Clears paralysis and lets the target act again.</summary>
public sealed class KX_ClearParalysis() : ClearModifier(QZ_BuffState.PARALYSIS, restoresAction: true);
