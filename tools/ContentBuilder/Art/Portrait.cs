/*
 * Draws the square of a figure that data-portrait gives as left, top and side, scaled to 192
 * pixels, and then fills in a radial glow behind it. The glow runs from a lighter to a darker tone
 * of the data-backdrop colour.
 */
using SkiaSharp;

namespace Lanternfall.ContentBuilder.Art;

/// <summary>A figure's face, over a glow in the hue of its element.</summary>
static class Portrait
{
    const int Side = 192;

    public static Raster Of(VectorArt figure)
    {
        var square = VectorArt.NumbersOf(figure.Root, "data-portrait", 3);
        var face = figure.Rasterize(SKRect.Create(square[0], square[1], square[2], square[2]), Side / square[2]);
        SKColor.Parse((string?)figure.Root.Attribute("data-backdrop") ?? "#4D6BC4")
            .ToHsl(out var hue, out var saturation, out var light);

        SKColor[] glow = [SKColor.FromHsl(hue, saturation, light + 22), SKColor.FromHsl(hue, saturation * 0.8f, light * 0.55f)];
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(Side / 2f, Side * 0.4f), Side * 0.85f, glow, SKShaderTileMode.Clamp);
        // DstOver paints beneath what is there, so the glow can follow the face without covering
        // it.
        using var behind = new SKPaint { Shader = shader, BlendMode = SKBlendMode.DstOver };
        return face.Paint(canvas => canvas.DrawPaint(behind));
    }
}
