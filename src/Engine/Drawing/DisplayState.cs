using Lanternfall.Engine.Drawing.Output;
using Lanternfall.Engine.Drawing.Text;

namespace Lanternfall.Engine.Drawing;

/// <summary>A run's cameras, and the buffers with which it lists a frame.</summary>
sealed class DisplayState
{
    /// <summary>About 0.3 ms: two large outlined glyphs, or a dozen small ones.</summary>
    public const float RefiningAFrame = 300;

    /// <summary>Pixels decoded ahead that no painter has read by this many frames after they were asked for are let go.</summary>
    const int UnclaimedFrames = 120;

    readonly DrawList list = new();
    readonly Survey<Renderer> survey = new();
    readonly List<Camera> cameras = [];
    readonly Canvas canvas;
    readonly List<(Texture Texture, long Frame)> decodedAhead = [];

    public DisplayState() => canvas = new Canvas(list);

    public int Width { get; set; } = 1280;

    public int Height { get; set; } = 720;

    public long FramesDrawn { get; private set; }

    public int ReleaseRequests { get; set; }

    public int SceneChanges { get; set; }

    /// <summary>Pictures being decoded on other threads; those threads count it down.</summary>
    public int DecodingAhead;

    /// <summary>
    /// What texts that grow, shrink or come to rest may still spend on rendering glyphs in this frame, in pixels of glyph
    /// size. A text shown for the first time renders all of its own at once.
    /// </summary>
    public float RefiningLeft { get; set; }

    /// <summary>Keeps an eye on pixels decoded ahead, which would otherwise stay with a picture that is never drawn.</summary>
    public void DecodedAhead(Texture texture) => decodedAhead.Add((texture, FramesDrawn));

    public GlyphCache Glyphs => field ??= new GlyphCache(Run.Current.Options.Glyphs);

    /// <summary>The running cameras, back to front.</summary>
    public List<Camera> Cameras
    {
        get
        {
            // An insertion sort, because cameras of the same order must keep their places.
            for (var i = 1; i < cameras.Count; i++)
            {
                for (var j = i; j > 0 && cameras[j].Order < cameras[j - 1].Order; j--)
                {
                    (cameras[j], cameras[j - 1]) = (cameras[j - 1], cameras[j]);
                }
            }

            return cameras;
        }
    }

    public DrawList Draw()
    {
        canvas.Frame = ++FramesDrawn;
        LetGoOfUnclaimed();
        Glyphs.Trim();
        RefiningLeft = RefiningAFrame;
        list.Reset(Width, Height, ReleaseRequests, SceneChanges);
        foreach (var camera in Cameras)
        {
            canvas.Begin(camera);
            foreach (ref readonly var found in survey.Take(camera))
            {
                if (found.Context.Tint.A > 0 && found.Component.Alpha > 0) canvas.Draw(found.Component, found.Context);
            }
        }

        return list;
    }

    void LetGoOfUnclaimed()
    {
        for (var i = decodedAhead.Count - 1; i >= 0; i--)
        {
            var (texture, frame) = decodedAhead[i];
            if (texture.LetGoDecodedAhead(isStale: FramesDrawn - frame > UnclaimedFrames)) decodedAhead.RemoveAt(i);
        }
    }

    public List<Label> VisibleLabels()
    {
        var labels = new List<Label>();
        foreach (var camera in Cameras)
        {
            foreach (var found in survey.Take(camera))
            {
                if (found.Component is Label { Alpha: > 0 } label && found.Context.Tint.A > 0
                    && camera.TryProject(label.Node, label.Bounds, out var quad)
                    && quad.Area > 0 && quad.Bounds.Overlaps(found.Context.Clip))
                {
                    labels.Add(label);
                }
            }
        }

        return labels;
    }
}
