namespace Lanternfall.Game.Battle.Modifiers.Clears;

/// <summary>Clears freezing.</summary>
public sealed class KX_ClearFreeze() : ClearModifier(QZ_BuffState.FREEZE);
