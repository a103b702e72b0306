using System.Runtime.CompilerServices;
using Lanternfall.Engine.Drawing.Output;

namespace Lanternfall.Engine.Drawing;

/// <summary>A picture. It holds only the recipe for its pixels, which are made when it is first drawn.</summary>
public class Texture
{
    const int PlaceholderSize = 8;

    readonly Func<IPictureDecoder, Pixels?> recipe;
    readonly Lock gate = new();
    ConditionalWeakTable<Texture, Texture>? masked;
    Texture? silhouette;
    Decoding? decoding;

    /// <summary>The last frame that drew it, in which painters made their copy of the pixels if they had none.</summary>
    long drawnIn = -1;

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

    /// <summary>How many pictures of the current run are being decoded ahead, beside the frames, at this moment.</summary>
    public static int DecodingAhead => Volatile.Read(ref Display.State.DecodingAhead);

    /// <summary>True for a picture file, or one cut out of such pictures, whose making can begin before it is drawn.</summary>
    bool IsDecoded { get; init; }

    /// <summary>A PNG or JPEG file's picture, or a tiny placeholder when the bytes are neither.</summary>
    public static Texture FromFile(byte[] file, string name = "") =>
        PictureHeader.TryReadSize(file, out var width, out var height)
            ? new Texture(name, width, height, decoder => decoder.Decode(file)) { IsDecoded = true }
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
    /// Begins to decode a picture file, or to cut a picture out of such files, beside the frames with the run's decoder, so
    /// that the frame that first draws it need not: wait for the result before showing the picture. It ends at once for any
    /// other texture, without a decoder and in lockstep, and for one that the last frame drew, of which the painters still
    /// hold a copy; the pixels are then made as it is drawn. Pixels decoded ahead stay with the texture until a painter
    /// reads them, until a frame has drawn it without reading them, since the painters still had their copy, or, unread,
    /// for about two seconds.
    /// </summary>
    public Pending DecodeAhead()
    {
        // In lockstep the decoding could only be done at once, which gains nothing over doing it as the picture is drawn.
        var display = Display.State;
        if (!IsDecoded || drawnIn == display.FramesDrawn || Run.Current.Options is not { Pictures: { } decoder, Lockstep: false })
        {
            return Pending.Done;
        }

        lock (gate)
        {
            if (decoding is not null) return decoding;
            display.DecodedAhead(this);
            return decoding = Decode(decoder, display);
        }
    }

    /// <summary>
    /// Makes the pixels, or takes those decoded ahead, waiting for them if need be. A file that turns out to be damaged
    /// gives a grey patch. Any thread may call it.
    /// </summary>
    public Pixels Read(IPictureDecoder decoder)
    {
        Decoding? ahead;
        lock (gate) (ahead, decoding) = (decoding, null);
        return ahead?.Take() ?? recipe(decoder) ?? Pixels.Generate(1, 1, (_, _) => Color.Gray);
    }

    Decoding Decode(IPictureDecoder decoder, DisplayState display)
    {
        Interlocked.Increment(ref display.DecodingAhead);
        return new Decoding(() =>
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
            finally
            {
                Interlocked.Decrement(ref display.DecodingAhead);
            }
        });
    }

    /// <summary>The same shape in plain white.</summary>
    internal Texture Silhouette => silhouette ?? MakeSilhouette();

    /// <summary>Notes a frame that draws it, and lets go of pixels decoded ahead that the frame before did not read.</summary>
    internal void DrawnIn(long frame)
    {
        if (drawnIn == frame) return;
        if (drawnIn == frame - 1 && decoding is { IsDone: true }) LetGoDecodedAhead(isStale: true);

        drawnIn = frame;
    }

    /// <summary>Lets go of the pixels decoded ahead if they are ready and <paramref name="isStale"/>; true when none are left.</summary>
    internal bool LetGoDecodedAhead(bool isStale)
    {
        lock (gate)
        {
            if (decoding is not { IsDone: true } || !isStale) return decoding is null;
            decoding.Take();
            decoding = null;
            return true;
        }
    }

    internal void Invalidate()
    {
        Version++;
        masked = null;
        silhouette = null;
    }

    Texture CutOut(Texture mask) => new(Name, Width, Height, decoder => Read(decoder).Masked(mask.Read(decoder)))
    {
        IsDecoded = IsDecoded || mask.IsDecoded,
    };

    Texture MakeSilhouette() =>
        silhouette = new Texture(Name, Width, Height, decoder => Read(decoder).Whitened()) { IsDecoded = IsDecoded };

    /// <summary>
    /// Pixels being made on the pool. They are handed over once, so that whoever still waits for the decoding, or polls it,
    /// does not keep them alive.
    /// </summary>
    sealed class Decoding : Pending
    {
        readonly Task task;
        Pixels? pixels;

        // A block, not an expression: a task with a result would keep the pixels as long as anybody holds the decoding.
        public Decoding(Func<Pixels?> make) => task = Task.Run(() => { pixels = make(); });

        public override bool IsDone => task.IsCompleted;

        /// <summary>Waits for the pixels if need be.</summary>
        public Pixels? Take()
        {
            task.GetAwaiter().GetResult();
            return Interlocked.Exchange(ref pixels, null);
        }
    }
}
