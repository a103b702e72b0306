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

    /// <summary>
    /// Renders ahead the glyphs that the layout needs when it is drawn at rest through this projection, so that the frame
    /// that first shows it only looks them up. They are the very glyphs that drawing it would render.
    /// </summary>
    public static void Prepare(TextLayout layout, in Matrix4x4 toPixels, float outline)
    {
        if (!TryRestingSize(layout, toPixels, outline, out var size, out var pixelOutline)) return;

        var cache = Display.Glyphs;
        if (pixelOutline > 0) AddGlyphs(cache, layout, size, pixelOutline, quads: null);

        AddGlyphs(cache, layout, size, 0, quads: null);
    }

    /// <summary>
    /// Renders ahead the glyphs of the layout's letters, at the size at which it is drawn at rest through this projection,
    /// at each fraction of a pixel at which a text in that style may place them: whatever text of those letters is shown
    /// there later, its glyphs are ready.
    /// </summary>
    public static void PrepareEveryPlace(TextLayout layout, in Matrix4x4 toPixels, float outline)
    {
        if (!TryRestingSize(layout, toPixels, outline, out var size, out var pixelOutline)) return;

        var cache = Display.Glyphs;
        var shifts = size > LargestShiftedSize ? 1 : ShiftsPerPixel;
        foreach (var letter in layout.Letters)
        {
            if (letter.Character is ' ' or '\n') continue;

            for (var shift = 0; shift < shifts; shift++)
            {
                var key = new GlyphKey(letter.Character, layout.Style.Weight, size, 0, shift / shifts);
                if (pixelOutline > 0) cache.Get(key with { Outline = pixelOutline });
                cache.Get(key);
            }
        }
    }

    static bool TryRestingSize(TextLayout layout, in Matrix4x4 toPixels, float outline, out float size, out float pixelOutline)
    {
        (size, pixelOutline) = (0, 0);
        if (!TryMeasure(layout, toPixels, outline, out _, out var across, out var up)) return false;

        var trueSize = TrueSize(layout, across, up);
        if (trueSize is < 1 or float.NaN) return false;

        size = RestingSize(trueSize);
        pixelOutline = PixelOutline(layout, size, outline);
        return true;
    }

    public void Draw(Canvas canvas, TextLayout layout, Color color, float outline, Color outlineColor)
    {
        if (!TryMeasure(layout, canvas.ToPixels, outline, out var whole, out var across, out var up) || !canvas.CanSee(whole))
        {
            return;
        }

        var trueSize = TrueSize(layout, across, up);
        if (trueSize is < 1 or float.NaN) return;

        var size = GlyphSize(trueSize);
        Build(layout, size, PixelOutline(layout, size, outline));
        var pixelsPerUnit = built.Size / layout.Size;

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

    /// <summary>The quad that holds the whole text, and the pixels that one unit across and one unit up span.</summary>
    static bool TryMeasure(
        TextLayout layout, in Matrix4x4 toPixels, float outline, out Quad whole, out Vector2 across, out Vector2 up)
    {
        var reach = layout.Bounds.Grow(layout.Size / 2 + outline);
        (whole, across, up) = (default, default, default);
        if (layout.Letters.Count == 0 || !Quad.TryProject(reach, toPixels, out whole)) return false;

        across = (whole.TopRight - whole.TopLeft) / reach.Width;
        up = (whole.TopLeft - whole.BottomLeft) / reach.Height;
        return true;
    }

    static float TrueSize(TextLayout layout, Vector2 across, Vector2 up) =>
        MathF.Max(across.Length(), up.Length()) * layout.Size;

    static float PixelOutline(TextLayout layout, float size, float outline) => MathF.Round(outline * size / layout.Size * 4) / 4;

    /// <summary>The true size for a text at rest. One that is growing or shrinking makes do with a few sizes.</summary>
    float GlyphSize(float trueSize)
    {
        var frame = Display.State.FramesDrawn;
        var isChanging = lastFrame == frame - 1 && MathF.Abs(trueSize - lastSize) > trueSize * Tolerance;
        (lastSize, lastFrame) = (trueSize, frame);
        return isChanging ? MathF.Min(MathF.Pow(2, MathF.Ceiling(MathF.Log2(trueSize) * 2) / 2), LargestGlyphSize)
            : RestingSize(trueSize);
    }

    static float RestingSize(float trueSize) => MathF.Min(MathF.Round(trueSize * 32) / 32, LargestGlyphSize);

    void Build(TextLayout layout, float size, float outline)
    {
        var cache = Display.Glyphs;
        if (built == (layout, layout.Generation, size, outline, cache.Generation)) return;

        // A text in flux keeps the glyphs of its last size until those of the new one are rendered, a few a frame.
        var isInFlux = (built.Layout, built.Laid, built.Cached) == (layout, layout.Generation, cache.Generation);
        if (isInFlux && quads.Count > 0 && !RenderAhead(cache, layout, size, outline)) return;

        built = (layout, layout.Generation, size, outline, cache.Generation);
        quads.Clear();
        if (outline > 0) AddGlyphs(cache, layout, size, outline, quads);

        outlineCount = quads.Count;
        AddGlyphs(cache, layout, size, 0, quads);
    }

    /// <summary>Looks up, and renders if need be, each glyph of the layout; the quads, when given, receive them.</summary>
    static void AddGlyphs(
        GlyphCache cache, TextLayout layout, float size, float outline, List<(GlyphCache.Entry Glyph, Color? Color)>? quads)
    {
        foreach (var letter in layout.Letters)
        {
            if (letter.Character is ' ' or '\n') continue;

            var glyph = cache.Get(KeyOf(letter, layout, size, outline, out var pen));
            if (quads is not null && glyph.Page is not null)
            {
                var area = glyph.Area with { X = glyph.Area.X + pen.X, Y = glyph.Area.Y + pen.Y };
                quads.Add((glyph with { Area = area }, letter.Color));
            }
        }
    }

    /// <summary>Renders as many of the glyphs missing at this size as the frame allows; true once none is missing.</summary>
    static bool RenderAhead(GlyphCache cache, TextLayout layout, float size, float outline)
    {
        var state = Display.State;
        var isComplete = true;
        for (var edge = outline; ; edge = 0)
        {
            foreach (var letter in layout.Letters)
            {
                if (letter.Character is ' ' or '\n') continue;

                var key = KeyOf(letter, layout, size, edge, out _);
                if (cache.Holds(key)) continue;

                // The first of a frame is rendered whatever its cost, so that every glyph gets its turn.
                var cost = RenderingCost(key);
                if (cost <= state.RefiningLeft || state.RefiningLeft == DisplayState.RefiningAFrame)
                {
                    state.RefiningLeft -= cost;
                    cache.Get(key);
                }
                else
                {
                    isComplete = false;
                }
            }

            if (edge == 0) return isComplete;
        }
    }

    /// <summary>
    /// Roughly what rendering a glyph costs, in pixels of its size: an outline is drawn as a stroke, which costs about as
    /// much as six pixels of size for each of its own.
    /// </summary>
    static float RenderingCost(GlyphKey key) => key.Size + 6 * key.Outline;

    /// <summary>The glyph of a letter at this size, and where its pen stands in whole pixels.</summary>
    static GlyphKey KeyOf(Letter letter, TextLayout layout, float size, float outline, out Vector2 pen)
    {
        var shifts = size > LargestShiftedSize ? 1 : ShiftsPerPixel;
        var position = letter.Position * (size / layout.Size);
        var steps = MathF.Round(position.X * shifts);
        var x = MathF.Floor(steps / shifts);
        pen = new Vector2(x, MathF.Round(position.Y));
        return new GlyphKey(letter.Character, layout.Style.Weight, size, outline, (steps - x * shifts) / shifts);
    }
}
