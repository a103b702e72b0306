using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lanternfall.ContentBuilder.Art;

/// <summary>A picture in pixels, with premultiplied alpha.</summary>
sealed class Raster(int width, int height)
{
    const int JpegQuality = 88;
    const int JpegFromPixels = 400 * 400;
    const uint AlphaMask = 0xFF000000;

    // Half the time of the default settings, for files a few percent larger.
    static readonly SKPngEncoderOptions PngOptions = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 5);

    public int Width { get; } = width;

    public int Height { get; } = height;

    public uint[] Pixels { get; } = GC.AllocateArray<uint>(width * height, pinned: true);

    /// <summary>Large and without transparency, so JPEG suits it.</summary>
    public bool IsBackdrop => Pixels.Length >= JpegFromPixels && Array.TrueForAll(Pixels, pixel => pixel >= AlphaMask);

    SKImageInfo Info => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    nint Address => Marshal.UnsafeAddrOfPinnedArrayElement(Pixels, 0);

    public Raster Paint(Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(Info, Address);
        draw(surface.Canvas);
        return this;
    }

    /// <summary>The smallest rectangle that holds everything visible; null when nothing is.</summary>
    public SKRectI? VisibleBounds()
    {
        SKRectI? bounds = null;
        for (var y = 0; y < Height; y++)
        {
            var row = Pixels.AsSpan(y * Width, Width);
            var left = row.IndexOfAnyExcept(0u);
            if (left < 0) continue;

            var line = new SKRectI(left, y, row.LastIndexOfAnyExcept(0u) + 1, y + 1);
            bounds = SKRectI.Union(bounds ?? line, line);
        }

        return bounds;
    }

    /// <summary>A copy of a rectangle, transparent where it reaches past the edges.</summary>
    public Raster Crop(SKRectI area)
    {
        var crop = new Raster(area.Width, area.Height);
        var inside = SKRectI.Intersect(area, new SKRectI(0, 0, Width, Height));
        for (var y = inside.Top; y < inside.Bottom; y++)
        {
            var to = (y - area.Top) * crop.Width + inside.Left - area.Left;
            Array.Copy(Pixels, y * Width + inside.Left, crop.Pixels, to, inside.Width);
        }

        return crop;
    }

    /// <summary>Copies another picture in, with its edge pixels repeated outwards so that filtering finds no seam.</summary>
    public void Stamp(Raster source, int left, int top, int extrusion)
    {
        for (var y = -extrusion; y < source.Height + extrusion; y++)
        {
            var from = source.Pixels.AsSpan(Math.Clamp(y, 0, source.Height - 1) * source.Width, source.Width);
            var to = Pixels.AsSpan((top + y) * Width + left - extrusion, source.Width + 2 * extrusion);
            to[..extrusion].Fill(from[0]);
            from.CopyTo(to[extrusion..]);
            to[^extrusion..].Fill(from[^1]);
        }
    }

    public byte[] ToPng() => Encode(pixels => pixels.Encode(PngOptions));

    /// <summary>Adds the picture to a package in the format that suits it.</summary>
    public PackageWriter AddTo(PackageWriter package, string name) => IsBackdrop
        ? package.Add(name + PackageFormat.Jpeg, Encode(pixels => pixels.Encode(SKEncodedImageFormat.Jpeg, JpegQuality)))
        : package.Add(name + PackageFormat.Png, ToPng());

    /// <summary>A package whose main asset is this picture.</summary>
    public Output ToPackage(string assetPath) =>
        Output.Package(assetPath, AddTo(new PackageWriter(), Path.GetFileName(assetPath)).ToBytes());

    byte[] Encode(Func<SKPixmap, SKData?> encode)
    {
        using var pixels = new SKPixmap(Info, Address);
        using var data = encode(pixels) ?? throw new InvalidOperationException("The picture could not be encoded.");
        GC.KeepAlive(this);
        return data.ToArray();
    }
}
