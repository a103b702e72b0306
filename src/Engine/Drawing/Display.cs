using Lanternfall.Engine.Drawing.Output;
using Lanternfall.Engine.Drawing.Text;

namespace Lanternfall.Engine.Drawing;

/// <summary>The part of the window that the game fills. Screen points are in its pixels, from the bottom left.</summary>
public static class Display
{
    public static int Width => State.Width;

    public static int Height => State.Height;

    internal static DisplayState State => Run.Service<DisplayState>();

    public static void Resize(int width, int height) => (State.Width, State.Height) = (Math.Max(1, width), Math.Max(1, height));

    /// <summary>Lists what all cameras see now. The list is reused by the next call.</summary>
    public static DrawList Draw() => State.Draw();

    /// <summary>The labels that can be read now, back to front, whether or not something is drawn over them.</summary>
    public static IReadOnlyList<Label> VisibleLabels() => State.VisibleLabels();

    /// <summary>Turns a screen point into pixels from the top left, as painters count them, or back.</summary>
    internal static Vector2 Flip(Vector2 point) => point with { Y = Height - point.Y };

    internal static GlyphCache Glyphs => State.Glyphs;
}
