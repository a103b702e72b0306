namespace Lanternfall.Engine.Drawing;

/// <summary>Tints, fades or whitens everything drawn on and below its node.</summary>
public sealed class TintGroup : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>How strongly the shapes are covered in white, from 0 to 1.</summary>
    public float Fill { get; set; }
}
