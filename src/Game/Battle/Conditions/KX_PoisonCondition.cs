namespace Lanternfall.Game.Battle.Conditions;

/// <summary>Asks whether the actor is poisoned.</summary>
public sealed class KX_PoisonCondition(bool isPoison) : BuffStateCondition(QZ_BuffState.POISON, isPoison);
