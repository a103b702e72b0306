namespace Lanternfall.Engine.Packages.Format;

/// <summary>A rectangle of an atlas page, in pixels from the page's top left corner.</summary>
/// <param name="Page">The name of the page's picture in the same package.</param>
public sealed record SpriteDefinition(string Name, string Page, int X, int Y, int Width, int Height, float PixelsPerUnit)
{
    /// <summary>As fractions of the size, y up.</summary>
    public Numbers Pivot { get; init; } = 0.5f;

    /// <summary>The left, top, right and bottom borders of a sliced sprite, in pixels.</summary>
    public float[]? Borders { get; init; }
}
