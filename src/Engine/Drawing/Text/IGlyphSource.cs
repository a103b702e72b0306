namespace Lanternfall.Engine.Drawing.Text;

/// <summary>The typeface: measures and draws single characters.</summary>
public interface IGlyphSource
{
    /// <summary>How far the character moves the pen, in ems.</summary>
    float Advance(int character, FontWeight weight);

    GlyphImage Render(GlyphKey glyph);
}
