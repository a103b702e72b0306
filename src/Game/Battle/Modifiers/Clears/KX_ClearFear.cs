namespace Lanternfall.Game.Battle.Modifiers.Clears;

/// <summary>Clears fear.</summary>
public sealed class KX_ClearFear() : ClearModifier(QZ_BuffState.FEAR);
