namespace Lanternfall.Engine.Drawing.Output;

/// <summary>A run of quads that one call can draw.</summary>
public readonly record struct Batch(Brush Brush, int FirstQuad, int QuadCount);
