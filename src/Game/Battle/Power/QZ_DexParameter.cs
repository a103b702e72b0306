namespace Lanternfall.Game.Battle.Power;

/// <summary>A percentage of the DEX stat.</summary>
public sealed class QZ_DexParameter(float power) : StatParameter(Stat.Dex, power);
