namespace Lanternfall.Game.Battle.Power;

/// <summary>A percentage of the tenacity stat.</summary>
public sealed class QZ_ToughnessParameter(float power) : StatParameter(Stat.Tenacity, power);
