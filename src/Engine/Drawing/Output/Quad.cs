namespace Lanternfall.Engine.Drawing.Output;

/// <summary>A rectangle after projection: four points in pixels from the top left of the display.</summary>
readonly record struct Quad(Vector2 TopLeft, Vector2 TopRight, Vector2 BottomRight, Vector2 BottomLeft)
{
    /// <summary>How close to a perspective camera a point may come and still be seen.</summary>
    const float NearestDepth = 0.01f;

    public Rect Bounds => Rect.Between(
        Vector2.Min(Vector2.Min(TopLeft, TopRight), Vector2.Min(BottomRight, BottomLeft)),
        Vector2.Max(Vector2.Max(TopLeft, TopRight), Vector2.Max(BottomRight, BottomLeft)));

    public float Area => MathF.Abs(Cross(BottomRight - TopLeft, BottomLeft - TopRight)) / 2;

    /// <summary>False when part of the rectangle lies behind the camera.</summary>
    public static bool TryProject(in Rect area, in Matrix4x4 toPixels, out Quad quad)
    {
        var bottomLeft = Vector4.Transform(area.Min, toPixels);
        var across = new Vector4(toPixels.M11, toPixels.M12, 0, toPixels.M14) * area.Width;
        var up = new Vector4(toPixels.M21, toPixels.M22, 0, toPixels.M24) * area.Height;
        Vector4 topLeft = bottomLeft + up, topRight = topLeft + across, bottomRight = bottomLeft + across;
        quad = new Quad(Divide(topLeft), Divide(topRight), Divide(bottomRight), Divide(bottomLeft));
        return topLeft.W > NearestDepth && topRight.W > NearestDepth && bottomRight.W > NearestDepth
            && bottomLeft.W > NearestDepth;
    }

    public static Vector2 Project(Vector2 point, in Matrix4x4 toPixels) => Divide(Vector4.Transform(point, toPixels));

    /// <summary>True for a point inside, whichever way round the corners run.</summary>
    public bool Contains(Vector2 point)
    {
        var top = Cross(TopRight - TopLeft, point - TopLeft);
        var right = Cross(BottomRight - TopRight, point - TopRight);
        var bottom = Cross(BottomLeft - BottomRight, point - BottomRight);
        var left = Cross(TopLeft - BottomLeft, point - BottomLeft);
        return Area > 0
            && ((top >= 0 && right >= 0 && bottom >= 0 && left >= 0) || (top <= 0 && right <= 0 && bottom <= 0 && left <= 0));
    }

    static Vector2 Divide(Vector4 point) => point.AsVector2() / point.W;

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
