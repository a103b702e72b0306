namespace Lanternfall.Game.Stories;

/// <summary>An act that carries a whole number.</summary>
public sealed record QZ_DramaActInt(DramaActType type = default, int v = 0) : QZ_DramaActBase(type);
