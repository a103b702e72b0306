namespace Lanternfall.Engine.Drawing;

/// <summary>Limits the drawing and the taps of everything below its node to a rectangle.</summary>
public sealed class ClipArea : Component
{
    public Vector2 Size { get; set; }

    public Vector2 Center { get; set; }
}
