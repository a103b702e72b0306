namespace Lanternfall.Game.Battle.Power;

/// <summary>A percentage of the INT stat.</summary>
public sealed class QZ_IntParameter(float power) : StatParameter(Stat.Int, power);
