/*
 * Draws a whole draw list into a new pixel buffer with Skia, and packs pixels as PNG. The public
 * Paint wraps a surface round the buffer's own bytes, draws the batches in list order and then
 * ends the frame in the texture store. The store's images last from one call to the next, until a
 * sweep or Dispose frees them.
 */
using SkiaSharp;

namespace Lanternfall.Engine.Desktop.Pictures;

/// <summary>Paints a frame without a window, filtered and blended as a graphics card would. Too slow to play with.</summary>
public sealed class StillPainter : IDisposable
{
    readonly TextureStore<SKImage> images = new(ToImage, image => image.Dispose());

    /// <summary>How many textures it holds copies of.</summary>
    public int TextureCount => images.Count;

    public static byte[] EncodePng(Pixels pixels)
    {
        const int QuickCompression = 2;
        using var image = ToImage(pixels);
        using var pixmap = image.PeekPixels();
        using var file = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, QuickCompression))!;
        return file.ToArray();
    }

    public unsafe Pixels Paint(DrawList list)
    {
        var pixels = new Pixels(list.Width, list.Height);
        fixed (byte* bytes = pixels.Bytes)
        {
            // The surface writes straight into the pinned array, so nothing is copied back, and it
            // must be disposed before the pin ends.
            using var surface = SKSurface.Create(PictureDecoder.LayoutOf(pixels), (nint)bytes, pixels.Stride);
            surface.Canvas.Clear(SKColors.Black);
            foreach (var batch in list.Batches) Paint(surface.Canvas, batch.Brush, list.VerticesOf(batch), list.IndicesOf(batch));
        }

        images.EndFrame(list);
        return pixels;
    }

    public void Dispose() => images.Clear();

    static SKImage ToImage(Pixels pixels) => SKImage.FromPixelCopy(PictureDecoder.LayoutOf(pixels), pixels.Bytes);

    void Paint(SKCanvas canvas, Brush brush, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        var image = brush.Texture is null ? null : images.Get(brush.Texture, brush.Level);
        var positions = new SKPoint[indices.Length];
        var texels = image is null ? null : new SKPoint[indices.Length];
        var colors = new SKColor[indices.Length];
        // The indices are unrolled, so that each corner has its own entry: 4 vertices with 6
        // indices become 6 points.
        for (var i = 0; i < indices.Length; i++)
        {
            var vertex = vertices[indices[i]];
            var (position, color, uv) = (vertex.Position, vertex.StraightColor, vertex.Uv);
            positions[i] = new SKPoint(position.X, position.Y);
            // Skia wants places in the image's own pixels: a U of 0.5 on an image 64 wide becomes
            // 32, and on its next level, 32 wide, 16.
            texels?[i] = new SKPoint(uv.X * image!.Width, uv.Y * image.Height);
            colors[i] = (SKColor)new SKColorF(color.X, color.Y, color.Z, color.W);
        }

        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        using var shader = image?.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, smooth);
        using var paint = new SKPaint { Color = SKColors.White, Shader = shader };
        paint.BlendMode = brush.Blend == Blend.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        using var triangles = SKVertices.CreateCopy(SKVertexMode.Triangles, positions, texels, colors);
        // Undoes the clip when the batch is done; otherwise the next batch's clip would be
        // intersected with this one.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(SKRect.Create(brush.Clip.X, brush.Clip.Y, brush.Clip.Width, brush.Clip.Height));
        // Modulate multiplies the texel by the vertex colour. Without a texture the paint's white
        // takes the texel's place and leaves the vertex colour as it is.
        canvas.DrawVertices(triangles, SKBlendMode.Modulate, paint);
    }
}
