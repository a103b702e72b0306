namespace Lanternfall.Engine.Drawing;

/// <summary>The point of a sprite, picture or text that sits at its node's position.</summary>
public enum Anchor
{
    BottomLeft,
    Bottom,
    BottomRight,
    Left,
    Center,
    Right,
    TopLeft,
    Top,
    TopRight,
}
