namespace Lanternfall.Game.Battle.Power;

/// <summary>A percentage of the critical stat.</summary>
public sealed class QZ_CriticalParameter(float power) : StatParameter(Stat.Critical, power);
