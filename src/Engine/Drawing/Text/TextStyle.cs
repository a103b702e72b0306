namespace Lanternfall.Engine.Drawing.Text;

/// <summary>Everything but the text itself that decides where the letters of a label stand.</summary>
readonly record struct TextStyle(
    float Size, FontWeight Weight, float LineSpacing, Vector2 Box, bool Wraps, bool Shrinks, Anchor Anchor, bool ReadsTags);
