/*
 * Holds a picture in one byte array and derives new pictures from it, leaving the source
 * unchanged. Halved and Whitened write through Packed, a view of the same bytes as one uint per
 * pixel. Colour arithmetic goes through Get and Set, which convert between bytes and vectors from
 * 0 to 1.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lanternfall.Engine.Drawing.Output;

/// <summary>Rows of R, G, B, A bytes from the top down. Alpha is premultiplied, so filtering leaves no dark fringes.</summary>
public sealed class Pixels(int width, int height)
{
    public const int BytesPerPixel = 4;

    public int Width => width;
    public int Height => height;
    public int Stride => width * BytesPerPixel;
    public byte[] Bytes { get; } = new byte[width * height * BytesPerPixel];

    /// <summary>The colour as stored, that is, multiplied by its alpha.</summary>
    public Color this[int x, int y]
    {
        get
        {
            var value = Get(x, y);
            return new Color(value.X, value.Y, value.Z, value.W);
        }
    }

    /// <summary>A copy of half the size, each pixel the mean of four.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Pixels Halved()
    {
        // Keeps two of a pixel's four bytes in 16-bit lanes, so that one addition sums two
        // channels. Four bytes and the rounding come to at most 4 * 255 + 2 = 1022, which cannot
        // spill into the next lane.
        const uint Lanes = 0x00FF00FF;
        const uint Rounding = 0x00020002;
        var half = new Pixels((width + 1) / 2, (height + 1) / 2);
        var source = Packed;
        var target = half.Packed;
        for (int y = 0, next = 0; y < height; y += 2)
        {
            var upper = y * width;
            var lower = y + 1 < height ? upper + width : upper;
            for (var x = 0; x < width; x += 2)
            {
                // At an odd width the last column stands in for its missing neighbour, as the last
                // row does above.
                var right = x + 1 < width ? x + 1 : x;
                uint a = source[upper + x], b = source[upper + right], c = source[lower + x], d = source[lower + right];
                var even = (a & Lanes) + (b & Lanes) + (c & Lanes) + (d & Lanes) + Rounding;
                var odd = (a >> 8 & Lanes) + (b >> 8 & Lanes) + (c >> 8 & Lanes) + (d >> 8 & Lanes) + Rounding;
                // The 2 added to each lane makes the division by 4 round: 1, 2, 2, 2 gives 9 >> 2
                // = 2. The mask drops bits shifted in from the lane above.
                target[next++] = (even >> 2 & Lanes) | (odd >> 2 & Lanes) << 8;
            }
        }

        return half;
    }

    internal Span<uint> Packed => MemoryMarshal.Cast<byte, uint>(Bytes.AsSpan());

    /// <summary>White at that coverage, as one packed pixel.</summary>
    internal static uint White(byte alpha) => alpha * 0x01010101u;

    internal static Pixels Generate(int width, int height, Func<int, int, Color> colorAt) =>
        Compute(width, height, (x, y) => colorAt(x, y).Premultiplied());

    internal Pixels Whitened()
    {
        var white = new Pixels(width, height);
        var source = Bytes;
        var target = white.Packed;
        for (var i = 0; i < target.Length; i++)
        {
            target[i] = White(source[i * BytesPerPixel + 3]);
        }

        return white;
    }

    /// <summary>
    /// Samples the mask at the same relative place, so its size may differ. Scaling all four
    /// channels keeps the colour premultiplied.
    /// </summary>
    internal Pixels Masked(Pixels mask) =>
        Compute(width, height, (x, y) => Get(x, y) * mask.AlphaAt((x + 0.5f) / width, (y + 0.5f) / height));

    /// <summary>Lays a premultiplied colour over a pixel; one outside the picture is ignored.</summary>
    internal void Cover(int x, int y, Vector4 color)
    {
        // A negative coordinate cast to uint exceeds any width, so one comparison checks both
        // ends.
        if ((uint)x < width && (uint)y < height) Set(x, y, color + Get(x, y) * (1 - color.W));
    }

    static Pixels Compute(int width, int height, Func<int, int, Vector4> valueAt)
    {
        var pixels = new Pixels(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                pixels.Set(x, y, valueAt(x, y));
            }
        }

        return pixels;
    }

    float AlphaAt(float u, float v)
    {
        // Pixel centres lie at halves: u = 0.5 in a width of 4 gives 1.5, midway between columns 1
        // and 2. The clamp repeats the edge pixels.
        var x = Math.Clamp(u * width - 0.5f, 0, width - 1);
        var y = Math.Clamp(v * height - 0.5f, 0, height - 1);
        int left = (int)x, top = (int)y, right = Math.Min(left + 1, width - 1), bottom = Math.Min(top + 1, height - 1);
        return float.Lerp(
            float.Lerp(Get(left, top).W, Get(right, top).W, x - left),
            float.Lerp(Get(left, bottom).W, Get(right, bottom).W, x - left),
            y - top);
    }

    Vector4 Get(int x, int y)
    {
        var at = y * Stride + x * BytesPerPixel;
        return new Vector4(Bytes[at], Bytes[at + 1], Bytes[at + 2], Bytes[at + 3]) / 255;
    }

    void Set(int x, int y, Vector4 value)
    {
        var at = y * Stride + x * BytesPerPixel;
        // The byte cast truncates, so adding a half rounds: 0.5 becomes 127.5, then 128. Channels
        // must lie in 0 to 1.
        value = value * 255 + new Vector4(0.5f);
        (Bytes[at], Bytes[at + 1], Bytes[at + 2], Bytes[at + 3]) = ((byte)value.X, (byte)value.Y, (byte)value.Z, (byte)value.W);
    }
}
