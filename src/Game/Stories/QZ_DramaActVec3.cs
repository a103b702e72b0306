namespace Lanternfall.Game.Stories;

/// <summary>An act that carries three numbers.</summary>
public sealed record QZ_DramaActVec3(DramaActType type = default, Vector3 v = default) : QZ_DramaActBase(type);
