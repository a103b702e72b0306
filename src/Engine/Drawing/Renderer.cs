namespace Lanternfall.Engine.Drawing;

/// <summary>A component that draws. Switch it off with <c>Enabled</c>.</summary>
public abstract class Renderer : Component
{
    /// <summary>Multiplies what is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public Blend Blend { get; set; }

    /// <summary>How strongly the shape is covered in white, from 0 to 1.</summary>
    public float Fill { get; set; }

    protected internal abstract void Draw(Canvas canvas);

    /// <summary>Adds the textures that it would draw now, for decoding them ahead.</summary>
    internal virtual void AddTextures(List<Texture> textures)
    {
    }
}
