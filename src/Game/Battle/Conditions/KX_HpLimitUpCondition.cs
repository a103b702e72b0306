namespace Lanternfall.Game.Battle.Conditions;

/// <summary>Asks whether the actor has its maximum HP raised.</summary>
public sealed class KX_HpLimitUpCondition(bool isHpLimitUp) : BuffStateCondition(QZ_BuffState.HP_LIMIT_UP, isHpLimitUp);
