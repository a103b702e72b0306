namespace Lanternfall.Engine.Drawing;

/// <summary>Turns an anchor into numbers.</summary>
public static class AnchorExtensions
{
    /// <summary>From (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public static Vector2 Pivot(this Anchor anchor) => new((int)anchor % 3 / 2f, (int)anchor / 3 / 2f);
}
