namespace Lanternfall.Game.Stories;

/// <summary>An act that carries a number.</summary>
public sealed record QZ_DramaActFloat(DramaActType type = default, float v = 0) : QZ_DramaActBase(type);
