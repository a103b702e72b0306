namespace Lanternfall.Engine.Drawing;

/// <summary>A plain rectangle in the renderer's colour, or a gradient: veils, rules, bars and skies.</summary>
public sealed class QuadRenderer : Renderer
{
    public Vector2 Size { get; set; } = Vector2.One;

    public Anchor Anchor { get; set; } = Anchor.Center;

    /// <summary>The colour at the top.</summary>
    public Color From { get; set; } = Color.White;

    /// <summary>The colour at the bottom.</summary>
    public Color To { get; set; } = Color.White;

    protected internal override void Draw(Canvas canvas) =>
        canvas.Gradient(Rect.Pivoted(Anchor.Pivot(), Size), From, From, To, To);
}
