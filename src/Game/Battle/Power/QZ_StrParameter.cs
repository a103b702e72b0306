namespace Lanternfall.Game.Battle.Power;

/// <summary>A percentage of the STR stat.</summary>
public sealed class QZ_StrParameter(float power) : StatParameter(Stat.Str, power);
