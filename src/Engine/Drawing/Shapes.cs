namespace Lanternfall.Engine.Drawing;

/// <summary>White sprites that need no art.</summary>
public static class Shapes
{
    const int Radius = 32;
    const int Side = 2 * Radius + 8;

    static readonly Texture roundedSquare = Texture.Generate(Side, Side, (x, y) =>
    {
        var fromCenter = Vector2.Abs(new Vector2(x + 0.5f, y + 0.5f) - new Vector2(Side / 2f));
        var intoCorner = Vector2.Max(fromCenter - new Vector2(Side / 2f - Radius), Vector2.Zero);
        return Color.White.WithAlpha(Radius + 0.5f - intoCorner.Length());
    });

    /// <summary>A sliced rectangle with corners of that radius in units.</summary>
    public static Sprite Rounded(float radius) => new("Rounded", roundedSquare, new Rect(0, 0, Side, Side), Radius / radius)
    {
        Borders = new Borders(Radius, Radius, Radius, Radius),
    };
}
