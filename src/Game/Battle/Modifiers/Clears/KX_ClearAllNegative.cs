namespace Lanternfall.Game.Battle.Modifiers.Clears;

/// <summary>Clears every debuff and abnormal state.</summary>
public sealed class KX_ClearAllNegative() : ClearModifier(QZ_BuffState.ALL_NEGATIVE_STATE);
