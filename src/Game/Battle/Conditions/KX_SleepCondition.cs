namespace Lanternfall.Game.Battle.Conditions;

/// <summary>Asks whether the actor is asleep.</summary>
public sealed class KX_SleepCondition(bool isSleep) : BuffStateCondition(QZ_BuffState.SLEEP, isSleep);
