namespace Lanternfall.Journeys.Tutorial;

/// <summary>Where things stand on the screen, in layout units with the origin at its centre and y up.</summary>
static class LayoutArea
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
}
