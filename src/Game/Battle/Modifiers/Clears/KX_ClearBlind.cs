namespace Lanternfall.Game.Battle.Modifiers.Clears;

/// <summary>Clears blindness.</summary>
public sealed class KX_ClearBlind() : ClearModifier(QZ_BuffState.BLIND);
