namespace Lanternfall.Game.Battle.Conditions;

/// <summary>Asks whether the actor is paralysed.</summary>
public sealed class KX_ParalysisCondition(bool isParalysis) : BuffStateCondition(QZ_BuffState.PARALYSIS, isParalysis);
