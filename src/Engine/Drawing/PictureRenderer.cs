namespace Lanternfall.Engine.Drawing;

/// <summary>Shows a texture that arrives at run time: an icon, a background, a banner. With none it shows nothing.</summary>
public sealed class PictureRenderer : Renderer
{
    public Texture? Texture { get; set; }

    /// <summary>Cuts the picture to the shape of this texture's alpha.</summary>
    public Texture? Mask { get; set; }

    /// <summary>False leaves the mask unused.</summary>
    public bool CutsOut { get; set; } = true;

    /// <summary>In units. The default of 1 by 1 leaves the size to the node's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public PictureFit Fit { get; set; }

    public Anchor Anchor { get; set; } = Anchor.Center;

    protected internal override void Draw(Canvas canvas)
    {
        if (Texture is null) return;

        var ratio = Size / Texture.Size;
        var size = Fit == PictureFit.Inside ? Texture.Size * MathF.Min(ratio.X, ratio.Y) : Size;
        var crop = Fit == PictureFit.Cover ? Rect.Around(new Vector2(0.5f), ratio / MathF.Max(ratio.X, ratio.Y)) : Rect.Unit;
        canvas.Picture(Shown(Texture), Rect.Pivoted(Anchor.Pivot(), size), crop, Color.White);
    }

    /// <summary>Decodes the picture ahead as it would be shown now, cut out or not: see <see cref="Texture.DecodeAhead"/>.</summary>
    public Pending DecodeAhead() => Texture is null ? Pending.Done : Shown(Texture).DecodeAhead();

    internal override void AddTextures(List<Texture> textures)
    {
        if (Texture is not null) textures.Add(Shown(Texture));
    }

    Texture Shown(Texture texture) => CutsOut && Mask is not null ? texture.Masked(Mask) : texture;
}
