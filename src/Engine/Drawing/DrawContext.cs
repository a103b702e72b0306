namespace Lanternfall.Engine.Drawing;

/// <summary>What a node inherits from the groups and clip areas above it. The clip is in pixels from the top left.</summary>
readonly record struct DrawContext(Rect Clip, Color Tint, float Fill);
