/*
 * Measures glyphs and renders them from outlines taken at one large size and scaled down. Advance
 * and Render both go through Find, which answers from a concurrent cache or else, under a lock,
 * loads the weight's embedded face and measures the character. Faces and measured glyphs are kept
 * as long as the object lives, while rendered images are made anew at each call.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Lanternfall.Engine.Desktop.Pictures;

/// <summary>Open Sans, with the system's fonts for the characters that it lacks. Any thread may use it.</summary>
public sealed class Typeface : IGlyphSource
{
    /// <summary>
    /// Advances are divided by this, which makes them fractions of the font size: 512 units wide
    /// gives 0.5.
    /// </summary>
    const float MeasuringSize = 1024;

    /// <summary>
    /// Guards the faces, a plain dictionary. Known glyphs are read without it.
    /// </summary>
    readonly Lock gate = new();
    readonly Dictionary<FontWeight, SKTypeface> faces = [];
    readonly ConcurrentDictionary<(int Character, FontWeight Weight), Glyph> glyphs = new();

    public static Typeface Shared { get; } = new();

    public float Advance(int character, FontWeight weight) => Find(character, weight).Advance;

    public GlyphImage Render(GlyphKey glyph)
    {
        var (face, id, _) = Find(glyph.Character, glyph.Weight);
        using var font = FontOf(face, MeasuringSize);
        using var path = font.GetGlyphPath(id);
        // A space, for one, has an advance but no outline.
        if (path is null || path.IsEmpty) return GlyphImage.Blank;

        // One clear pixel all round lets the glyph fade out smoothly when it is drawn scaled or turned.
        var scale = glyph.Size / MeasuringSize;
        var shape = SKMatrix.CreateScaleTranslation(scale, scale, glyph.Shift, 0).MapRect(path.Bounds);
        // With an outline of 2, each side grows by 3 and then out to a whole pixel: a left edge at
        // 1.4 goes to -1.6, and so to -2.
        shape.Inflate(glyph.Outline + 1, glyph.Outline + 1);
        var area = SKRectI.Ceiling(shape, outwards: true);

        using var bitmap = new SKBitmap(area.Width, area.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        // Half of a stroke falls outside the path, and the canvas scales it too. At size 32 the
        // scale is 1/32, so an outline of 2 gives a stroke of 128 units, of which the outer 64
        // come to 2 pixels.
        if (glyph.Outline > 0) (paint.Style, paint.StrokeWidth) = (SKPaintStyle.StrokeAndFill, 2 * glyph.Outline / scale);
        canvas.Clear();
        // The path is scaled first and moved second, although the calls stand the other way round;
        // the move puts the area's corner at the bitmap's origin.
        canvas.Translate(glyph.Shift - area.Left, -area.Top);
        canvas.Scale(scale);
        canvas.DrawPath(path, paint);
        return new GlyphImage(area.Left, area.Top, area.Width, area.Height, bitmap.Bytes);
    }

    static SKFont FontOf(SKTypeface face, float size) => new(face, size) { Hinting = SKFontHinting.None, LinearMetrics = true };

    static SKTypeface LoadFace(FontWeight weight)
    {
        using var stream = typeof(Typeface).Assembly.GetManifestResourceStream($"OpenSans-{weight}.ttf");
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }

    Glyph Find(int character, FontWeight weight)
    {
        if (glyphs.TryGetValue((character, weight), out var known)) return known;
        lock (gate)
        {
            if (!faces.TryGetValue(weight, out var face)) faces[weight] = face = LoadFace(weight);
            var glyph = Measure(face, character);
            // Glyph 0 is a font's mark for a missing character. When no system font has the
            // character either, that mark is cached and drawn.
            if (glyph.Id == 0 && SKFontManager.Default.MatchCharacter(null, face.FontStyle, null, character) is { } fallback)
            {
                glyph = Measure(fallback, character);
            }

            return glyphs[(character, weight)] = glyph;
        }
    }

    static Glyph Measure(SKTypeface face, int character)
    {
        using var font = FontOf(face, MeasuringSize);
        var id = font.GetGlyph(character);
        return new Glyph(face, id, font.GetGlyphWidths([id])[0] / MeasuringSize);
    }

    readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance);
}
