namespace Lanternfall.Game.Screens.Tests;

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

    /// <summary>The painted pixels, from the top left, that a rectangle in layout units covers.</summary>
    public static IEnumerable<(int X, int Y)> Pixels(Rect area)
    {
        if (area.IsEmpty) yield break;
        var camera = Stage.Find<InterfaceCamera>()!;
        var (low, high) = (camera.WorldToScreen(new Vector3(area.Min, 0)), camera.WorldToScreen(new Vector3(area.Max, 0)));
        var (left, right) = (Math.Max(0, (int)MathF.Ceiling(low.X)), Math.Min(Display.Width, (int)high.X));
        var top = Math.Max(0, Display.Height - (int)high.Y);
        var bottom = Math.Min(Display.Height, Display.Height - (int)MathF.Ceiling(low.Y));
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++) yield return (x, y);
        }
    }
}
