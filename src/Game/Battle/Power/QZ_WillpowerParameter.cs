namespace Lanternfall.Game.Battle.Power;

/// <summary>A percentage of the will stat.</summary>
public sealed class QZ_WillpowerParameter(float power) : StatParameter(Stat.Will, power);
