namespace Lanternfall.Game.Battle.Modifiers.Clears;

/// <summary>Clears STR debuffs.</summary>
public sealed class KX_ClearAttackDown() : ClearModifier(QZ_BuffState.STR_DOWN);
