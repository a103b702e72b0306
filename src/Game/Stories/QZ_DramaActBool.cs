namespace Lanternfall.Game.Stories;

/// <summary>An act that carries a flag.</summary>
public sealed record QZ_DramaActBool(DramaActType type = default, bool b = false) : QZ_DramaActBase(type);
