/*
 * Runs the engine without a window and paints its draw lists with Skia. Shoot puts a tree on the
 * stage, steps the one shared Run, adds a camera, and passes what Display draws to Paint. Paint
 * fetches textures through ImageOf, which caches them and gives this object to the texture as its
 * decoder. Since stage and run outlast a shot, each shot has to clear away what it added.
 */
using System.Numerics;
using Lanternfall.Engine;
using Lanternfall.Engine.Device;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Drawing.Output;
using Lanternfall.Engine.Packages;
using Lanternfall.Engine.Scenes;
using SkiaSharp;

namespace Lanternfall.ContentBuilder.Sheets;

/// <summary>Photographs assets as the engine itself shows them, from straight in front.</summary>
sealed class Studio : IPictureDecoder, ILogSink, IDisposable
{
    const int ShotWidth = 1280;
    const float FrameSeconds = 1 / 60f;

    /// <summary>
    /// One image for each texture object, shared by previews and shots alike, so a caller must not
    /// dispose what ImageOf returns for a texture.
    /// </summary>
    readonly Dictionary<Texture, SKImage> images = [];
    readonly Run run;

    /// <summary>
    /// The fixed seed is there so that the engine's random choices do not vary from one run of the
    /// tool to the next.
    /// </summary>
    public Studio(string contentFolder) => run = new Run(new RunOptions
    {
        Files = new FileStore(contentFolder),
        Log = this,
        Seed = 1,
        BuiltInFolder = Path.Combine(contentFolder, "builtin"),
    });

    public SKImage ImageOf(Texture texture)
    {
        if (images.TryGetValue(texture, out var image)) return image;

        var pixels = texture.Read(this);
        return images[texture] = SKImage.FromPixelCopy(InfoOf(pixels.Width, pixels.Height), pixels.Bytes);
    }

    public SKImage ImageOf(Sprite sprite) => ImageOf(sprite.Texture)
        .Subset(SKRectI.Create((int)sprite.Region.X, (int)sprite.Region.Y, (int)sprite.Region.Width, (int)sprite.Region.Height));

    /// <param name="view">In the tree's units; null frames all its pictures.</param>
    public SKImage Shoot(ObjectTree tree, float seconds, Rect? view, Action<Node>? direct = null)
    {
        var subject = tree.Instantiate();
        // Comes before the steps, so that whatever it starts has the full time to play.
        direct?.Invoke(subject);
        // Advances in frames of a sixtieth, as a game would, rather than in one leap: 0.4 seconds
        // take about 24 steps, and zero seconds none.
        for (var time = 0f; time < seconds; time += FrameSeconds) run.Step(FrameSeconds);

        // Measured after the steps, so the frame fits the subject as it stands at the moment of
        // the shot.
        var frame = view ?? Extent(subject);
        var camera = Stage.Add(new Node("Camera") { LocalPosition = new Vector3(frame.Center, 0) });
        camera.Attach(new Camera { ViewHeight = frame.Height });
        // The height follows the frame's proportions, which keeps the picture undistorted: a view
        // of 9.4 by 8.6 gives 1280 by 1171.
        Display.Resize(ShotWidth, (int)(ShotWidth * frame.Height / frame.Width));
        var shot = Paint(Display.Draw());
        // Left on the stage, the camera and the subject would still be there for the next shot.
        camera.Destroy();
        subject.Destroy();
        return shot;
    }

    public Pixels Decode(byte[] file)
    {
        using var codec = SKCodec.Create(new MemoryStream(file));
        var pixels = new Pixels(codec.Info.Width, codec.Info.Height);
        // Asks for the same layout that ImageOf later assumes when it wraps these bytes.
        codec.GetPixels(InfoOf(pixels.Width, pixels.Height), pixels.Bytes);
        return pixels;
    }

    /// <summary>
    /// Standard error keeps the engine's messages apart from the sheet names that ContactSheet
    /// prints to standard output.
    /// </summary>
    public void Write(Severity severity, string line) => Console.Error.WriteLine(line);

    public void Dispose() => run.Dispose();

    static SKImageInfo InfoOf(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    static Rect Extent(Node subject)
    {
        // The two unit corners make the frame at least 2 by 2 around the origin, so a subject
        // without sprites still gives a height and width to divide by.
        var corners = subject.GetAllBelow<SpriteRenderer>()
            .SelectMany(sprite => new[] { sprite.Bounds.Min, sprite.Bounds.Max }
                .Select(at => sprite.Node.ToWorld(new Vector3(at, 0))))
            .Concat([-Vector3.One, Vector3.One]).Select(corner => corner.AsVector2()).ToList();
        return Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    SKImage Paint(DrawList list)
    {
        using var surface = SKSurface.Create(InfoOf(list.Width, list.Height));
        surface.Canvas.Clear(new SKColor(0x14, 0x1A, 0x33));
        // Batches are painted in list order, since later ones cover or brighten what lies beneath.
        foreach (var batch in list.Batches)
        {
            var image = ImageOf(batch.Brush.Texture!);
            var corners = list.VerticesOf(batch).ToArray();
            using var shader = image.ToShader(
                SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
            using var paint = new SKPaint
            {
                Shader = shader,
                BlendMode = batch.Brush.Blend == Blend.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver,
            };
            // Skia wants texture positions in pixels, so a U of 0.5 on an image 256 wide becomes
            // 128. Indices count within this batch's own vertices and have to fit in 16 bits.
            using var mesh = SKVertices.CreateCopy(
                SKVertexMode.Triangles,
                [.. corners.Select(corner => new SKPoint(corner.Position.X, corner.Position.Y))],
                [.. corners.Select(corner => new SKPoint(corner.Uv.X * image.Width, corner.Uv.Y * image.Height))],
                [.. corners.Select(corner => Straight(corner.Color))],
                [.. list.IndicesOf(batch).ToArray().Select(index => (ushort)index)]);
            surface.Canvas.DrawVertices(mesh, SKBlendMode.Modulate, paint);
        }

        return surface.Snapshot();
    }

    /// <summary>
    /// Vertex colours arrive multiplied by their alpha, but SKColor holds them unmultiplied: a red
    /// of 0.25 at alpha 0.5 becomes 0.5.
    /// </summary>
    static SKColor Straight(Vector4 color) =>
        (SKColor)new SKColorF(color.X / color.W, color.Y / color.W, color.Z / color.W, color.W);
}
