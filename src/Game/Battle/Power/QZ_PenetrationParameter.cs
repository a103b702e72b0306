namespace Lanternfall.Game.Battle.Power;

/// <summary>A percentage of the penetration stat.</summary>
public sealed class QZ_PenetrationParameter(float power) : StatParameter(Stat.Penetration, power);
