namespace Lanternfall.Engine.Drawing;

/// <summary>The edges of a sliced sprite that keep their size, in pixels of its texture.</summary>
public readonly record struct Borders(float Left, float Top, float Right, float Bottom);
