namespace Lanternfall.Game.Battle.Modifiers.Clears;

/// <summary>Clears sleep and lets the target act again.</summary>
public sealed class KX_ClearSleep() : ClearModifier(QZ_BuffState.SLEEP, restoresAction: true);
