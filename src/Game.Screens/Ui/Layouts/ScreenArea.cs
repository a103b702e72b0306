namespace Lanternfall.Game.Screens.Ui.Layouts;

/// <summary>Where things stand on the screen, in layout units with the origin at its centre.</summary>
public static class ScreenArea
{
    /// <summary>The upright rectangle round a rectangle of the node's own, as the node is placed, turned and scaled.</summary>
    public static Rect Of(Node node, Rect local)
    {
        ref readonly var toWorld = ref node.LocalToWorld;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector2>)[local.Min, local.Max, new(local.X, local.Max.Y), new(local.Max.X, local.Y)])
        {
            var point = Vector2.Transform(corner, toWorld);
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return Rect.Between(min, max);
    }

    public static Rect Of(ClickBox box) => Of(box.Node, box.Area);

    /// <summary>A box that takes taps, with the picture that shows it, which may reach beyond it.</summary>
    public static Rect Drawn(ClickBox box)
    {
        var area = Of(box);
        if (box.Node.Get<SpriteRenderer>() is not { } sprite) return area;
        var drawn = Of(box.Node, sprite.Bounds);
        return Rect.Between(Vector2.Min(area.Min, drawn.Min), Vector2.Max(area.Max, drawn.Max));
    }
}
