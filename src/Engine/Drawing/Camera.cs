using Lanternfall.Engine.Drawing.Output;

namespace Lanternfall.Engine.Drawing;

/// <summary>Draws the layers of its mask, looking from its node along +z with y up. The node's scale plays no part.</summary>
public class Camera : Component
{
    /// <summary>The layer of the engine's own overlays, which no camera of the game sees.</summary>
    internal const int SystemLayer = 31;

    /// <summary>A camera of a higher order draws over, and takes taps before, one of a lower order.</summary>
    public int Order { get; set; }

    /// <summary>One bit for each layer that it sees; see <see cref="MaskOf"/>.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>In fractions of the display, from the bottom left.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    /// <summary>The vertical angle of a perspective camera in degrees; 0 makes it orthographic.</summary>
    public float FieldOfView { get; set; }

    /// <summary>How many units an orthographic camera sees from bottom to top. It sees every z.</summary>
    public float ViewHeight { get; set; } = 1080;

    /// <summary>Fills the viewport before anything else is drawn.</summary>
    public Color Background { get; set; } = Color.Clear;

    public bool TakesTaps { get; set; }

    internal bool IsSystem { get; init; }

    /// <summary>The viewport in whole pixels from the top left.</summary>
    internal Rect PixelArea
    {
        get
        {
            var display = new Vector2(Display.Width, Display.Height);
            var flipped = Viewport with { Y = 1 - Viewport.Max.Y };
            return Rect.Between(Vector2.Round(flipped.Min * display), Vector2.Round(flipped.Max * display));
        }
    }

    /// <summary>From the world to pixels from the top left, which still have to be divided by w.</summary>
    internal Matrix4x4 WorldToPixels
    {
        get
        {
            var view = Matrix4x4.CreateTranslation(-Node.Position)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Node.Rotation));
            var (scale, center) = (PixelsPerUnit, PixelArea.Center);
            return view * (FieldOfView > 0
                ? new Matrix4x4(scale, 0, 0, 0, 0, -scale, 0, 0, center.X, center.Y, 1, 1, 0, 0, 0, 0)
                : new Matrix4x4(scale, 0, 0, 0, 0, -scale, 0, 0, 0, 0, 1, 0, center.X, center.Y, 0, 1));
        }
    }

    /// <summary>For a perspective camera, at a distance of 1.</summary>
    float PixelsPerUnit =>
        PixelArea.Height / (FieldOfView > 0 ? 2 * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2) : ViewHeight);

    public static int MaskOf(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers) mask |= 1 << layer;
        return mask;
    }

    public bool Sees(int layer) => layer == SystemLayer ? IsSystem : (LayerMask >> layer & 1) != 0;

    /// <summary>Gives the screen point, and as z the distance in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var projected = Vector4.Transform(point, WorldToPixels);
        return new Vector3(Display.Flip(projected.AsVector2() / projected.W), projected.Z);
    }

    /// <summary>The point that is seen at a screen point, at a distance in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 point, float distance = 0)
    {
        var offset = (point - Display.Flip(PixelArea.Center)) / PixelsPerUnit * (FieldOfView > 0 ? distance : 1);
        return Node.Position + Vector3.Transform(new Vector3(offset, distance), Node.Rotation);
    }

    /// <summary>The upright rotation that turns +z into the direction.</summary>
    public static Quaternion Facing(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, new Vector2(direction.X, direction.Z).Length()), 0);

    internal bool TryProject(Node node, Rect area, out Quad quad) =>
        Quad.TryProject(area, node.LocalToWorld * WorldToPixels, out quad);

    protected override void OnShown() => Display.State.Cameras.Add(this);

    protected override void OnHidden() => Display.State.Cameras.Remove(this);
}
