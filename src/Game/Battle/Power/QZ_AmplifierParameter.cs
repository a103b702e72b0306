namespace Lanternfall.Game.Battle.Power;

/// <summary>A percentage of the amplifier stat.</summary>
public sealed class QZ_AmplifierParameter(float power) : StatParameter(Stat.Amplifier, power);
