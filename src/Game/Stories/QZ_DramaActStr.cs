namespace Lanternfall.Game.Stories;

/// <summary>An act that carries a text.</summary>
public sealed record QZ_DramaActStr(DramaActType type = default, string str = "") : QZ_DramaActBase(type);
