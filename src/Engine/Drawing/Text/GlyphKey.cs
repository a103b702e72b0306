namespace Lanternfall.Engine.Drawing.Text;

/// <summary>One rendering of a character. Sizes are in pixels.</summary>
/// <param name="Character">The code point.</param>
/// <param name="Weight">The face.</param>
/// <param name="Size">The height of an em.</param>
/// <param name="Outline">How far the shape is grown on every side.</param>
/// <param name="Shift">The fraction of a pixel by which it stands to the right.</param>
public readonly record struct GlyphKey(int Character, FontWeight Weight, float Size, float Outline, float Shift);
