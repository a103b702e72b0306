namespace Lanternfall.Engine.Drawing.Text;

/// <summary>The typeface of a run that has none: every character is half an em wide and invisible.</summary>
sealed class BlankGlyphs : IGlyphSource
{
    public float Advance(int character, FontWeight weight) => 0.5f;

    public GlyphImage Render(GlyphKey glyph) => GlyphImage.Blank;
}
