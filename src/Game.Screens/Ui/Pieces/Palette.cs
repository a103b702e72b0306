/*
 * Gives the screens one shared set of opaque base colours; a use that needs transparency derives
 * it, as the tips panel does with Gold.WithAlpha(0.45f).
 */
namespace Lanternfall.Game.Screens.Ui.Pieces;

/// <summary>The game's colours.</summary>
public static class Palette
{
    public static readonly Color Night = Color.Hex(0x141A33);
    public static readonly Color Well = Color.Hex(0x0B0F26);
    /// <summary>
    /// The touch sparks spell out this same F5C463 in their own colour list, so a change here does
    /// not reach them.
    /// </summary>
    public static readonly Color Gold = Color.Hex(0xF5C463);
    public static readonly Color Blue = Color.Hex(0x7F97E6);
    public static readonly Color DeepBlue = Color.Hex(0x4558B0);
    public static readonly Color Text = Color.Hex(0xFFF6E3);
    public static readonly Color Quiet = Color.Hex(0xAEB8DE);
    public static readonly Color Gain = Color.Hex(0x7BD88F);
    public static readonly Color Loss = Color.Hex(0xF0645A);

    /// <summary>For text on gold or on paper.</summary>
    public static readonly Color Ink = Color.Hex(0x3A2210);
}
