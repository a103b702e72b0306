namespace Lanternfall.Engine.Drawing.Text;

/// <summary>A character's coverage, a byte a pixel. Its top left lies at (Left, Top) from the pen, y down.</summary>
public sealed record GlyphImage(int Left, int Top, int Width, int Height, byte[] Coverage)
{
    public static GlyphImage Blank { get; } = new(0, 0, 0, 0, []);
}
