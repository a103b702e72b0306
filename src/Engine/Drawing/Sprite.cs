namespace Lanternfall.Engine.Drawing;

/// <summary>A named region of a texture. The region is in pixels from the top left.</summary>
public sealed class Sprite(string name, Texture texture, Rect region, float pixelsPerUnit = 1)
{
    public string Name => name;
    public Texture Texture => texture;
    public Rect Region => region;
    public float PixelsPerUnit => pixelsPerUnit;

    /// <summary>The natural size in units.</summary>
    public Vector2 Size => region.Size / pixelsPerUnit;

    /// <summary>The point placed at the node's position, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    public Borders Borders { get; init; }

    public bool IsSliced => Borders != default;

    internal Rect Uv { get; } = new(
        region.X / texture.Width, region.Y / texture.Height, region.Width / texture.Width, region.Height / texture.Height);
}
