namespace Lanternfall.Game.Battle.Conditions;

/// <summary>Asks whether the actor has its armor lowered.</summary>
public sealed class KX_DefenceDownCondition(bool isDefenceDown) : BuffStateCondition(QZ_BuffState.ARMOR_DOWN, isDefenceDown);
