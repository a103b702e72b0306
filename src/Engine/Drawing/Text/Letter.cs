namespace Lanternfall.Engine.Drawing.Text;

/// <summary>A character of a text, the colour that a tag gave it, and where its pen stands once it is laid out.</summary>
readonly record struct Letter(int Character, Color? Color, float Advance = 0, Vector2 Position = default);
