namespace Lanternfall.Game.Battle.Power;

/// <summary>A percentage of the armor stat.</summary>
public sealed class QZ_ArmorParameter(float power) : StatParameter(Stat.Armor, power);
