/*
 * Turns the bytes of a picture file into premultiplied RGBA pixels through SkiaSharp's codec, and
 * defines the pixel layout that StillPainter shares.
 */
using SkiaSharp;

namespace Lanternfall.Engine.Desktop.Pictures;

/// <summary>Decodes PNG and JPEG files.</summary>
public sealed class PictureDecoder : IPictureDecoder
{
    public static PictureDecoder Shared { get; } = new();

    public Pixels? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null) return null;

        // Any result but full success gives null, so a file cut short is refused, not shown in
        // part.
        var pixels = new Pixels(codec.Info.Width, codec.Info.Height);
        return codec.GetPixels(LayoutOf(pixels), pixels.Bytes) == SKCodecResult.Success ? pixels : null;
    }

    internal static SKImageInfo LayoutOf(Pixels pixels) =>
        new(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
