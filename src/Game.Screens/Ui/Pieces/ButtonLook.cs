namespace Lanternfall.Game.Screens.Ui.Pieces;

/// <summary>Lets a button's graphic swell under the pointer, sink when pressed, and dim when disabled.</summary>
public sealed class ButtonLook : Component
{
    /// <summary>How far the edges move, in layout units, so that a wide row moves no more than a small button.</summary>
    const float Give = 8;

    const float EasingRate = 24;

    static readonly Color PressedTint = new(0.84f, 0.84f, 0.88f);
    static readonly Color DisabledTint = new(0.5f, 0.52f, 0.6f);

    Button button = null!;
    TintGroup tint = null!;
    float swelling = 1;

    public Node Graphic { get; init; } = null!;

    protected override void OnCreated() => (button, tint) = (Node.Require<Button>(), Graphic.GetOrAttach<TintGroup>());

    protected override void OnLateFrame()
    {
        var give = Give / Math.Max(button.Size.X, button.Size.Y);
        var (target, color) = button.State switch
        {
            ButtonState.Hovered => (1 + give, Color.White),
            ButtonState.Pressed => (1 - give, PressedTint),
            ButtonState.Disabled => (1, DisabledTint),
            _ => (1, Color.White),
        };
        tint.Color = color;
        if (swelling == target) return;

        var next = Math.Abs(target - swelling) < 0.001f
            ? target
            : float.Lerp(swelling, target, Math.Min(1, EasingRate * Time.RealDelta));
        Graphic.LocalScale *= new Vector3(next / swelling, next / swelling, 1);
        swelling = next;
    }
}
