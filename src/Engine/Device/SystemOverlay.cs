/*
 * Builds a panel as one node tree with a camera of its own. A subclass makes its parts with the
 * helpers here and hands them to Open, which hangs them under a new root. The overlay is itself a
 * component of that root, so it needs no node before Open.
 */
namespace Lanternfall.Engine.Device;

/// <summary>A panel of the device's own, over the game. It takes all taps and the back key, even with input off.</summary>
abstract class SystemOverlay : Component
{
    protected static readonly Vector2 WholeDisplay = new(1920, 1080);
    protected static readonly Color Night = Color.Hex(0x141A33);
    protected static readonly Color Panel = Color.Hex(0x2A3563);
    protected static readonly Color Gold = Color.Hex(0xF5C463);
    protected static readonly Color Blue = Color.Hex(0x4D6BC4);
    protected static readonly Color Ink = Color.Hex(0xFFF6E3);
    protected static readonly Color QuietInk = Color.Hex(0xAEB8DE);

    static readonly Vector2 ButtonSize = new(200, 80);

    /// <summary>What the back key does.</summary>
    public abstract void Dismiss();

    protected static Node At(float x, float y, string name, Component component) =>
        new Node(name) { LocalPosition = new Vector3(x, y, 0) }.With(component);

    protected static SpriteRenderer Plate(Vector2 size, Color color) =>
        new() { Sprite = Shapes.Rounded(16), Size = size, Color = color };

    /// <summary>
    /// Button and plate share one size, so the area given to the button matches the plate drawn.
    /// The main choice is dark on gold, others light on blue.
    /// </summary>
    protected static Node TextButton(float x, float y, string name, string text, Action click, bool isMain = false) =>
        At(x, y, name, new Button { Size = ButtonSize, Click = click }).With(Plate(ButtonSize, isMain ? Gold : Blue))
            .With(new Label { Text = text, Size = 34, Weight = FontWeight.Bold, Color = isMain ? Night : Ink });

    protected void Open(string name, params ReadOnlySpan<Node> parts)
    {
        var camera = new Camera { IsSystem = true, LayerMask = 0, Order = int.MaxValue, TakesTaps = true };
        var root = new Node(name).With(camera).With(this).Add(parts);
        // Comes after the parts are added, since the layer is set on the subtree as it stands.
        root.SetLayerOfSubtree(Camera.SystemLayer);
        root.KeepAcrossScenes();
        // Staged last, with camera, parts and layer already in place.
        Stage.Add(root);
    }
}
