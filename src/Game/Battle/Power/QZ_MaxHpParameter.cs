namespace Lanternfall.Game.Battle.Power;

/// <summary>A percentage of the maximum HP stat.</summary>
public sealed class QZ_MaxHpParameter(float power) : StatParameter(Stat.MaxHP, power);
