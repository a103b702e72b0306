namespace Lanternfall.Game.Battle.Modifiers.Clears;

/// <summary>Clears armor debuffs.</summary>
public sealed class KX_ClearDefenceDown() : ClearModifier(QZ_BuffState.ARMOR_DOWN);
