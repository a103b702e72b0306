namespace Lanternfall.Game.Battle.Conditions;

/// <summary>Asks whether the actor is bleeding.</summary>
public sealed class KX_BleedCondition(bool isBleed) : BuffStateCondition(QZ_BuffState.BLEED, isBleed);
