using System.Runtime.InteropServices;
using Lanternfall.Engine.Drawing.Output;

namespace Lanternfall.Engine.Drawing.Text;

/// <summary>The glyph quads of one layout at the size it has on the display, kept from frame to frame.</summary>
sealed class TextMesh
{
    const float LargestGlyphSize = 256;
    const float Tolerance = 0.002f;

    /// <summary>Small letters are rendered at thirds of a pixel, which keeps their spacing even.</summary>
    const float ShiftsPerPixel = 3;
    const float LargestShiftedSize = 40;

    readonly List<(GlyphCache.Entry Glyph, Color? Color)> quads = [];
    (TextLayout? Layout, int Laid, float Size, float Outline, int Cached) built;
    int outlineCount;
    float lastSize;
    long lastFrame = long.MinValue;

    public void Draw(Canvas canvas, TextLayout layout, Color color, float outline, Color outlineColor)
    {
        var reach = layout.Bounds.Grow(layout.Size / 2 + outline);
        if (layout.Letters.Count == 0 || !Quad.TryProject(reach, canvas.ToPixels, out var whole) || !canvas.CanSee(whole))
        {
            return;
        }

        var across = (whole.TopRight - whole.TopLeft) / reach.Width;
        var up = (whole.TopLeft - whole.BottomLeft) / reach.Height;
        var trueSize = MathF.Max(across.Length(), up.Length()) * layout.Size;
        if (trueSize is < 1 or float.NaN) return;

        var size = GlyphSize(trueSize);
        var pixelsPerUnit = size / layout.Size;
        Build(layout, size, MathF.Round(outline * pixelsPerUnit * 4) / 4);

        var origin = Quad.Project(Vector2.Zero, canvas.ToPixels);
        across /= pixelsPerUnit;
        up /= pixelsPerUnit;
        if (Vector2.Distance(across, Vector2.UnitX) + Vector2.Distance(up, -Vector2.UnitY) < Tolerance * 4)
        {
            // Upright and at its true size: each pixel of a glyph goes on exactly one pixel of the display.
            (origin, across, up) = (Vector2.Round(origin), Vector2.UnitX, -Vector2.UnitY);
        }

        var group = canvas.GroupTint;
        var plain = (color * group).Premultiplied();

        // The outline shows through fading letters, so it fades sooner.
        var alpha = color.A * group.A;
        var edge = (outlineColor * group.WithAlpha(alpha * alpha)).Premultiplied();
        var all = CollectionsMarshal.AsSpan(quads);
        for (var i = 0; i < all.Length; i++)
        {
            ref readonly var glyph = ref all[i].Glyph;
            var corner = origin + across * glyph.Area.X + up * glyph.Area.Y;
            Vector2 width = across * glyph.Area.Width, height = up * glyph.Area.Height;
            var quad = new Quad(corner + height, corner + height + width, corner + width, corner);
            var ink = i < outlineCount ? edge
                : all[i].Color is { } tagged ? (tagged * group.WithAlpha(alpha)).Premultiplied()
                : plain;
            canvas.Add(glyph.Page!, 0, quad, glyph.Uv, ink);
        }
    }

    /// <summary>The true size for a text at rest. One that is growing or shrinking makes do with a few sizes.</summary>
    float GlyphSize(float trueSize)
    {
        var frame = Display.State.FramesDrawn;
        var isChanging = lastFrame == frame - 1 && MathF.Abs(trueSize - lastSize) > trueSize * Tolerance;
        (lastSize, lastFrame) = (trueSize, frame);
        var size = isChanging
            ? MathF.Pow(2, MathF.Ceiling(MathF.Log2(trueSize) * 2) / 2)
            : MathF.Round(trueSize * 32) / 32;
        return MathF.Min(size, LargestGlyphSize);
    }

    void Build(TextLayout layout, float size, float outline)
    {
        var cache = Display.Glyphs;
        if (built == (layout, layout.Generation, size, outline, cache.Generation)) return;

        built = (layout, layout.Generation, size, outline, cache.Generation);
        quads.Clear();
        if (outline > 0) AddGlyphs(cache, layout, size, outline);

        outlineCount = quads.Count;
        AddGlyphs(cache, layout, size, 0);
    }

    void AddGlyphs(GlyphCache cache, TextLayout layout, float size, float outline)
    {
        var shifts = size > LargestShiftedSize ? 1 : ShiftsPerPixel;
        foreach (var letter in layout.Letters)
        {
            if (letter.Character is ' ' or '\n') continue;

            var pen = letter.Position * (size / layout.Size);
            var steps = MathF.Round(pen.X * shifts);
            var x = MathF.Floor(steps / shifts);
            var shift = (steps - x * shifts) / shifts;
            var glyph = cache.Get(new GlyphKey(letter.Character, layout.Style.Weight, size, outline, shift));
            if (glyph.Page is not null)
            {
                var area = glyph.Area with { X = glyph.Area.X + x, Y = glyph.Area.Y + MathF.Round(pen.Y) };
                quads.Add((glyph with { Area = area }, letter.Color));
            }
        }
    }
}
