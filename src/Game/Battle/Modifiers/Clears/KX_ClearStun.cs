namespace Lanternfall.Game.Battle.Modifiers.Clears;

/// <summary>Clears stuns and lets the target act again.</summary>
public sealed class KX_ClearStun() : ClearModifier(QZ_BuffState.STUN, restoresAction: true);
