namespace Lanternfall.Engine.Drawing;

/// <summary>Shows a sprite, stretched or sliced to its size.</summary>
public sealed class SpriteRenderer : Renderer
{
    Vector2? size;

    public Sprite? Sprite { get; set; }

    /// <summary>Looked into before the run's atlases when a sprite is set by name.</summary>
    public SpriteAtlas? Atlas { get; set; }

    /// <summary>An unknown name is logged as an error and shows nothing; an empty one just shows nothing.</summary>
    public string SpriteName
    {
        get => Sprite?.Name ?? "";
        set
        {
            Sprite = value.Length == 0 ? null : Atlas?.Find(value) ?? Atlases.Find(value);
            if (Sprite is null && value.Length > 0) EngineLog.Error($"No sprite is named \"{value}\".");
        }
    }

    /// <summary>In units. Until it is set, the natural size of whichever sprite is shown.</summary>
    public Vector2 Size
    {
        get => size ?? Sprite?.Size ?? Vector2.Zero;
        set => size = value;
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>Null takes the sprite's own pivot.</summary>
    public Anchor? Anchor { get; set; }

    public Rect Bounds => Rect.Pivoted(Anchor?.Pivot() ?? Sprite?.Pivot ?? default, Size);

    protected internal override void Draw(Canvas canvas)
    {
        if (Sprite is not null) canvas.Sprite(Sprite, Bounds, Color.White);
    }

    internal override void AddTextures(List<Texture> textures)
    {
        if (Sprite is not null) textures.Add(Sprite.Texture);
    }
}
