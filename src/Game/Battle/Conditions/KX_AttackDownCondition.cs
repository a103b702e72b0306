namespace Lanternfall.Game.Battle.Conditions;

/// <summary>Asks whether the actor has its STR lowered.</summary>
public sealed class KX_AttackDownCondition(bool isAttackDown) : BuffStateCondition(QZ_BuffState.STR_DOWN, isAttackDown);
