namespace Lanternfall.Game.Battle.Power;

/// <summary>A percentage of the resist stat.</summary>
public sealed class QZ_ResistParameter(float power) : StatParameter(Stat.Resist, power);
