namespace Lanternfall.Engine.Drawing.Text;

/// <summary>Everything that decides where the letters of a label stand.</summary>
readonly record struct TextStyle(
    string Text, float Size, FontWeight Weight, float LineSpacing, Vector2 Box, bool Wraps, bool Shrinks, Anchor Anchor,
    bool ReadsTags);
