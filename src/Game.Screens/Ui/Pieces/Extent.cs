namespace Lanternfall.Game.Screens.Ui.Pieces;

/// <summary>A size in layout units, which templates write as <c>(width, height)</c>.</summary>
public readonly record struct Extent(float Width, float Height)
{
    public static implicit operator Extent((float Width, float Height) size) => new(size.Width, size.Height);

    public static implicit operator Vector2(Extent size) => new(size.Width, size.Height);

    public Extent Grown(float margin) => new(Width + 2 * margin, Height + 2 * margin);
}
