namespace Lanternfall.Game.Stories;

/// <summary>An act that carries two numbers.</summary>
public sealed record QZ_DramaActVec2(DramaActType type = default, Vector2 v = default) : QZ_DramaActBase(type);
