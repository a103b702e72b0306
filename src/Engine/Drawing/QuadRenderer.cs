namespace Lanternfall.Engine.Drawing;

/// <summary>A plain rectangle in the renderer's colour, or a gradient: veils, rules, bars and skies.</summary>
public sealed class QuadRenderer : Renderer
{
    public Vector2 Size { get; set; } = Vector2.One;

    public Anchor Anchor { get; set; } = Anchor.Center;

    /// <summary>The colour at the top, or at the left when <see cref="IsHorizontal"/>.</summary>
    public Color From { get; set; } = Color.White;

    /// <summary>The colour at the opposite edge.</summary>
    public Color To { get; set; } = Color.White;

    public bool IsHorizontal { get; set; }

    protected internal override void Draw(Canvas canvas) =>
        canvas.Gradient(Rect.Pivoted(Anchor.Pivot(), Size), From, IsHorizontal ? To : From, To, IsHorizontal ? From : To);
}
