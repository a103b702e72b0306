using System.Runtime.CompilerServices;
using Lanternfall.Engine.Drawing.Output;

namespace Lanternfall.Engine.Drawing;

/// <summary>A picture. It holds only the recipe for its pixels, which are made when it is first drawn.</summary>
public class Texture
{
    const int PlaceholderSize = 8;

    readonly Func<IPictureDecoder, Pixels?> recipe;
    ConditionalWeakTable<Texture, Texture>? masked;
    Texture? silhouette;
    Decoding? decoding;
    Pixels? decoded;

    internal Texture(string name, int width, int height, Func<IPictureDecoder, Pixels?> recipe)
    {
        Name = name;
        Width = width;
        Height = height;
        this.recipe = recipe;
    }

    public string Name { get; set; }
    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);

    /// <summary>True when the file was no picture, and this is the tiny stand-in for it.</summary>
    public bool IsPlaceholder { get; private init; }

    /// <summary>True for a page of the built-in atlases, which all screens draw from: it never counts as unused.</summary>
    public bool IsLasting { get; internal set; }

    /// <summary>Rises whenever a painter's copy of the pixels goes out of date.</summary>
    public int Version { get; private set; }

    /// <summary>True for a picture file, whose decoding can begin before it is drawn.</summary>
    bool IsFile { get; init; }

    /// <summary>A PNG or JPEG file's picture, or a tiny placeholder when the bytes are neither.</summary>
    public static Texture FromFile(byte[] file, string name = "") =>
        PictureHeader.TryReadSize(file, out var width, out var height)
            ? new Texture(name, width, height, decoder => decoder.Decode(file)) { IsFile = true }
            : new Texture(name, PlaceholderSize, PlaceholderSize, _ => null) { IsPlaceholder = true };

    /// <summary>A picture computed pixel by pixel, from the top left.</summary>
    public static Texture Generate(int width, int height, Func<int, int, Color> colorAt, string name = "") =>
        new(name, width, height, _ => Pixels.Generate(width, height, colorAt));

    /// <summary>Frees the pixels of every texture that is no longer being drawn. One drawn again is simply made anew.</summary>
    public static void ReleaseUnused() => Display.State.ReleaseRequests++;

    /// <summary>This picture, keeping only what the mask's alpha covers. The mask is stretched over it.</summary>
    public Texture Masked(Texture mask)
    {
        masked ??= [];
        if (!masked.TryGetValue(mask, out var result))
        {
            result = CutOut(mask);
            masked.AddOrUpdate(mask, result);
        }

        return result;
    }

    /// <summary>
    /// Begins to decode a picture file beside the frames, with the run's decoder, so that the frame that first draws it
    /// need not: wait for the result before showing the picture. It ends at once for any other texture, without a decoder
    /// and in lockstep, and the pixels are then made as it is drawn. The pixels stay with the texture until a painter reads
    /// them.
    /// </summary>
    public Pending DecodeAhead()
    {
        // In lockstep the decoding could only be done at once, which gains nothing over doing it as the picture is drawn.
        if (decoding is null && IsFile && Run.Current.Options is { Pictures: { } decoder, Lockstep: false })
        {
            decoding = new Decoding(Task.Run(() => decoded = TryRead(decoder)));
        }

        return decoding ?? Pending.Done;
    }

    /// <summary>Makes the pixels, or takes those decoded ahead. A file that turns out to be damaged gives a grey patch.</summary>
    public Pixels Read(IPictureDecoder decoder)
    {
        if (decoding is { } ahead)
        {
            ahead.Join();
            (var pixels, decoding, decoded) = (decoded, null, null);
            if (pixels is not null) return pixels;
        }

        return recipe(decoder) ?? Pixels.Generate(1, 1, (_, _) => Color.Gray);
    }

    Pixels? TryRead(IPictureDecoder decoder)
    {
        try
        {
            return recipe(decoder);
        }
        catch (Exception exception)
        {
            EngineLog.Unhandled("decoding " + Name, exception);
            return null;
        }
    }

    /// <summary>The same shape in plain white.</summary>
    internal Texture Silhouette => silhouette ?? MakeSilhouette();

    internal void Invalidate()
    {
        Version++;
        masked = null;
        silhouette = null;
    }

    Texture CutOut(Texture mask) => new(Name, Width, Height, decoder => Read(decoder).Masked(mask.Read(decoder)));

    Texture MakeSilhouette() => silhouette = new Texture(Name, Width, Height, decoder => Read(decoder).Whitened());

    sealed class Decoding(Task task) : Pending
    {
        public override bool IsDone => task.IsCompleted;

        public void Join() => task.Wait();
    }
}
