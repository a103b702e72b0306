/*
 * Finds the click box under a screen point and, the other way round, the screen area of a box.
 * Both put the boxes that the survey takes for a camera through that camera's projection and the
 * box's clip. The input switch is applied only to the box already picked, so a closed box still
 * covers open ones behind it.
 */
namespace Lanternfall.Engine.Input;

sealed partial class TouchRouter
{
    readonly Survey<ClickBox> survey = new();

    /// <summary>Picks, and then applies the input switch.</summary>
    public Contact? PickOpen(Vector2 point) => Pick(point) is { } contact && IsOpen(contact) ? contact : null;

    public Contact? Pick(Vector2 point)
    {
        var cameras = Display.State.Cameras;
        // Later cameras are tried first, so the last one with a hit wins.
        for (var i = cameras.Count - 1; i >= 0; i--)
        {
            if (cameras[i].TakesTaps && Pick(point, cameras[i]) is { } box) return new Contact(box, cameras[i]);
        }

        return null;
    }

    /// <summary>The nearest box that a camera sees at the point.</summary>
    ClickBox? Pick(Vector2 point, Camera camera)
    {
        var pixel = Display.Flip(point);
        var boxes = survey.Take(camera);
        for (var i = boxes.Length - 1; i >= 0; i--)
        {
            var (box, context) = boxes[i];
            if (!context.Clip.Contains(pixel)) continue;
            if (camera.TryProject(box.Node, box.Area, out var quad) && quad.Contains(pixel)) return box;
        }

        return null;
    }

    public Rect PixelAreaOf(ClickBox box)
    {
        foreach (var camera in Display.State.Cameras.Where(camera => camera.TakesTaps))
        {
            foreach (var found in survey.Take(camera))
            {
                if (found.Component != box || !camera.TryProject(box.Node, box.Area, out var quad)) continue;
                var area = quad.Bounds.Intersect(found.Context.Clip);
                // The projected area counts y from the top, taps from the bottom: at height 1000,
                // an area from 100 to 300 gets Y 700.
                return area with { Y = Display.Height - area.Max.Y };
            }
        }

        return default;
    }
}
