/*
 * Holds a colour as four floats and does the arithmetic on them without clamping, so sums,
 * differences and products may leave the range 0 to 1. Channels are brought into range only on the
 * way out, by ToString for text and by Premultiplied for the vertices that Canvas lists. TryParse
 * reads back what ToString writes, to the nearest 1/255.
 */
using System.Globalization;

namespace Lanternfall.Engine.Drawing;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Gray => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Yellow => new(1, 0.92f, 0.016f);
    public static Color Clear => default;

    /// <summary>The colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f, alpha);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // A failed parse leaves opaque white in the result.
        color = White;
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
        {
            return false;
        }

        // With eight digits alpha is the lowest byte: "#FF800040" gives Hex 0xFF8000 and an alpha
        // of 64 / 255, about 0.25.
        color = digits.Length == 6 ? Hex(value) : Hex(value >> 8, (byte)value / 255f);
        return true;
    }

    public static Color Parse(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is not #RRGGBB or #RRGGBBAA.");

    /// <summary>
    /// An amount outside 0 to 1 extrapolates, and alpha is blended like the other channels.
    /// </summary>
    public static Color Lerp(Color from, Color to, float amount) => from + (to - from) * amount;

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The text in a colour tag, for a <see cref="Label"/>.</summary>
    public string Tag(string text) => $"<color={this}>{text}</color>";

    public override string ToString() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public static Color operator -(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color operator *(Color a, float factor) => new(a.R * factor, a.G * factor, a.B * factor, a.A * factor);

    internal Vector4 Premultiplied()
    {
        // Clamping comes first, so that an alpha above 1 cannot brighten the colour. The last
        // factor of 1 keeps alpha from being squared: (1, 0.5, 0, 0.5) becomes (0.5, 0.25, 0,
        // 0.5).
        var straight = Vector4.Clamp(new Vector4(R, G, B, A), Vector4.Zero, Vector4.One);
        return straight * new Vector4(straight.W, straight.W, straight.W, 1);
    }

    static int ToByte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
