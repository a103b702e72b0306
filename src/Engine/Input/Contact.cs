namespace Lanternfall.Engine.Input;

/// <summary>A click box together with the camera through which the finger reached it.</summary>
readonly record struct Contact(ClickBox Box, Camera Camera)
{
    /// <summary>The point of the world that lies under a screen point, at the box's distance.</summary>
    public Vector3 WorldPoint(Vector2 screenPoint) =>
        Camera.ScreenToWorld(screenPoint, Camera.WorldToScreen(Box.Node.Position).Z);
}
