using Lanternfall.Engine.Drawing.Output;

namespace Lanternfall.Engine.Drawing;

/// <summary>What a renderer draws on. Shapes are given in its node's units and tinted by its colour and its groups.</summary>
public sealed class Canvas
{
    /// <summary>A texture is halved while more than this many of its pixels fall on one pixel of the display.</summary>
    const float MostTexelsPerPixel = 1.9f;
    const int DeepestLevel = 3;

    readonly DrawList list;
    Matrix4x4 worldToPixels;
    Matrix4x4 toPixels;
    Rect clip;
    Color tint;

    internal Canvas(DrawList list) => this.list = list;

    /// <summary>From the units of the shapes to the world; at first, that of the renderer's node.</summary>
    public Matrix4x4 Transform
    {
        set => toPixels = value * worldToPixels;
    }

    public Blend Blend { get; set; }

    /// <summary>How strongly sprites and pictures are covered in white, from 0 to 1.</summary>
    public float Fill { get; set; }

    internal Color GroupTint { get; private set; }

    /// <summary>The number of the frame being listed.</summary>
    internal long Frame { get; set; }

    internal ref readonly Matrix4x4 ToPixels => ref toPixels;

    /// <summary>Draws the sprite at its natural size, its pivot at the origin of <paramref name="placement"/>.</summary>
    public void Sprite(Sprite sprite, Matrix3x2 placement, Color color)
    {
        if (Quad.TryProject(Rect.Pivoted(sprite.Pivot, sprite.Size), new Matrix4x4(placement) * toPixels, out var quad))
        {
            Textured(sprite.Texture, LevelFor(sprite.Region.Size, quad), quad, sprite.Uv, color * tint);
        }
    }

    /// <summary>Stretches the sprite over the area; a sliced one keeps its borders.</summary>
    public void Sprite(Sprite sprite, Rect area, Color color)
    {
        if (!Quad.TryProject(area, toPixels, out var quad)) return;

        if (sprite.IsSliced)
        {
            Sliced(sprite, area, LevelFor(area.Size * sprite.PixelsPerUnit, quad), color * tint);
        }
        else
        {
            Textured(sprite.Texture, LevelFor(sprite.Region.Size, quad), quad, sprite.Uv, color * tint);
        }
    }

    /// <summary>Stretches part of a texture over the area; <paramref name="crop"/> runs from 0 to 1, from the top left.</summary>
    public void Picture(Texture texture, Rect area, Rect crop, Color color)
    {
        if (Quad.TryProject(area, toPixels, out var quad))
        {
            Textured(texture, LevelFor(texture.Size * crop.Size, quad), quad, crop, color * tint);
        }
    }

    /// <summary>Fills the area with a blend of the colours at its corners.</summary>
    public void Gradient(Rect area, Color topLeft, Color topRight, Color bottomRight, Color bottomLeft)
    {
        if (Quad.TryProject(area, toPixels, out var quad) && quad.Bounds.Overlaps(clip))
        {
            var corners = list.AddQuad(new Brush(null, 0, Blend, clip));
            corners[0] = new Vertex(quad.TopLeft, (topLeft * tint).Premultiplied(), default);
            corners[1] = new Vertex(quad.TopRight, (topRight * tint).Premultiplied(), default);
            corners[2] = new Vertex(quad.BottomRight, (bottomRight * tint).Premultiplied(), default);
            corners[3] = new Vertex(quad.BottomLeft, (bottomLeft * tint).Premultiplied(), default);
        }
    }

    internal void Begin(Camera camera)
    {
        (worldToPixels, clip) = (camera.WorldToPixels, camera.PixelArea);
        if (camera.Background.A <= 0) return;
        (toPixels, tint, Blend) = (Matrix4x4.Identity, camera.Background, Blend.Normal);
        Gradient(clip, Color.White, Color.White, Color.White, Color.White);
    }

    internal void Draw(Renderer renderer, in DrawContext context)
    {
        clip = context.Clip;
        GroupTint = context.Tint;
        tint = GroupTint * renderer.Color;
        Blend = renderer.Blend;
        Fill = MathF.Max(renderer.Fill, context.Fill);
        Transform = renderer.Node.LocalToWorld;
        try
        {
            renderer.Draw(this);
        }
        catch (Exception exception)
        {
            EngineLog.Unhandled($"drawing '{renderer.Node.Path}'", exception);
        }
    }

    internal void Add(Texture texture, int level, in Quad quad, in Rect uv, Vector4 color)
    {
        texture.DrawnIn(Frame);
        var corners = list.AddQuad(new Brush(texture, level, Blend, clip));
        corners[0] = new Vertex(quad.TopLeft, color, uv.Min);
        corners[1] = new Vertex(quad.TopRight, color, new Vector2(uv.X + uv.Width, uv.Y));
        corners[2] = new Vertex(quad.BottomRight, color, uv.Max);
        corners[3] = new Vertex(quad.BottomLeft, color, new Vector2(uv.X, uv.Y + uv.Height));
    }

    internal bool CanSee(in Quad quad) => quad.Bounds.Overlaps(clip);

    static int LevelFor(Vector2 texels, in Quad quad)
    {
        // The less squeezed direction decides, so that a flattened drawing stays sharp along its length.
        var density = MathF.Min(
            texels.X / Vector2.Distance(quad.TopLeft, quad.TopRight), texels.Y / Vector2.Distance(quad.TopLeft, quad.BottomLeft));
        var level = 0;
        for (; density > MostTexelsPerPixel && level < DeepestLevel; density /= 2)
        {
            level++;
        }

        return level;
    }

    void Textured(Texture texture, int level, in Quad quad, in Rect uv, Color color)
    {
        if (color.A <= 0 || !CanSee(quad)) return;

        Add(texture, level, quad, uv, color.Premultiplied());
        if (Fill > 0) Add(texture.Silhouette, level, quad, uv, Color.White.WithAlpha(Fill * color.A).Premultiplied());
    }

    void Sliced(Sprite sprite, Rect area, int level, Color color)
    {
        var (left, top, right, bottom) = sprite.Borders;
        var (uv, texture) = (sprite.Uv, sprite.Texture);

        // In an area too small for the borders they all shrink alike, which keeps round corners round.
        var unit = 1 / sprite.PixelsPerUnit;
        unit = left + right > 0 ? MathF.Min(unit, area.Width / (left + right)) : unit;
        unit = top + bottom > 0 ? MathF.Min(unit, area.Height / (top + bottom)) : unit;

        ReadOnlySpan<float> xs = [area.X, area.X + left * unit, area.Max.X - right * unit, area.Max.X];
        ReadOnlySpan<float> ys = [area.Max.Y, area.Max.Y - top * unit, area.Y + bottom * unit, area.Y];
        ReadOnlySpan<float> us = [uv.X, uv.X + left / texture.Width, uv.Max.X - right / texture.Width, uv.Max.X];
        ReadOnlySpan<float> vs = [uv.Y, uv.Y + top / texture.Height, uv.Max.Y - bottom / texture.Height, uv.Max.Y];

        // Neighbouring slices share the very same points, so that no seam can open between them.
        Span<Vector2> grid = stackalloc Vector2[16];
        for (var i = 0; i < grid.Length; i++)
        {
            grid[i] = Quad.Project(new Vector2(xs[i % 4], ys[i / 4]), toPixels);
        }

        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if (xs[column] < xs[column + 1] && ys[row] > ys[row + 1])
                {
                    var at = row * 4 + column;
                    var slice = Rect.Between(new Vector2(us[column], vs[row]), new Vector2(us[column + 1], vs[row + 1]));
                    Textured(texture, level, new Quad(grid[at], grid[at + 1], grid[at + 5], grid[at + 4]), slice, color);
                }
            }
        }
    }
}
