namespace Lanternfall.Game.Battle.Conditions;

/// <summary>Asks whether the actor has any negative state.</summary>
public sealed class KX_AnyNegativeCondition(bool isValid) : BuffStateCondition(QZ_BuffState.ALL_NEGATIVE_STATE, isValid);
