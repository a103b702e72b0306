namespace Lanternfall.Engine.Animation;

/// <summary>Draws a skeleton in the pose that the <see cref="Figure"/> on its node has reached.</summary>
public sealed class FigureRenderer : Renderer
{
    public Skeleton? Skeleton { get; set; }

    protected internal override void Draw(Canvas canvas)
    {
        var figure = Node.Get<Figure>();
        Skeleton?.Pose(figure?.Current, figure?.Elapsed ?? 0, canvas,
            static (canvas, sprite, placement, alpha) => canvas.Sprite(sprite, placement, Color.White.WithAlpha(alpha)));
    }

    internal override void AddTextures(List<Texture> textures)
    {
        if (Skeleton is not null) textures.AddRange(Skeleton.Textures);
    }
}
