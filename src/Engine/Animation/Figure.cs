namespace Lanternfall.Engine.Animation;

/// <summary>A character of cut-out parts. It begins by looping its first clip, and rests when nothing is playing.</summary>
public sealed class Figure : ClipPlayer
{
    public FigureRenderer Renderer => Node.Require<FigureRenderer>();

    /// <summary>Multiplies the figure's colours. Setting it leaves <see cref="Alpha"/> as it is.</summary>
    public Color Tint
    {
        get => Renderer.Color.WithAlpha(1);
        set => Renderer.Color = value.WithAlpha(Alpha);
    }

    public float Alpha { get => Renderer.Alpha; set => Renderer.Alpha = value; }

    /// <summary>How strongly the figure is covered in white, from 0 to 1.</summary>
    public float Fill { get => Renderer.Fill; set => Renderer.Fill = value; }

    /// <summary>What the figure covers at rest, in its node's units.</summary>
    public Rect Bounds => Renderer.Skeleton?.Bounds ?? default;

    protected override void OnCreated()
    {
        if (Current is null && Clips.Count > 0) Play(Clips[0].Name, loop: true);
    }
}
