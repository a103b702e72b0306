namespace Lanternfall.Game.Battle.Conditions;

/// <summary>Asks whether the actor is stunned.</summary>
public sealed class KX_StunCondition(bool isStun) : BuffStateCondition(QZ_BuffState.STUN, isStun);
