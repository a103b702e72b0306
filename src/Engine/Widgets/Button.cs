namespace Lanternfall.Engine.Widgets;

/// <summary>
/// A click box with handlers, which arrive in the order press, release, click. Every press gets its release, even when
/// the finger has slid off or begun to scroll. Bind them to methods of components: those follow a copy and have names.
/// </summary>
public class Button : ClickBox
{
    [NotCopied]
    bool isHeld;

    public Action? Press { get; set; }

    public Action? Release { get; set; }

    public Action? Click { get; set; }

    /// <summary>False makes it swallow taps without answering, and look disabled.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Tells whoever plays the tap sound (see <see cref="Touch.Clicked"/>) to keep quiet.</summary>
    public bool IsSilent { get; set; }

    public ButtonState State =>
        !Interactable ? ButtonState.Disabled
        : isHeld ? ButtonState.Pressed
        : Touch.Router.Hovered == this ? ButtonState.Hovered
        : ButtonState.Normal;

    /// <summary>The node whose component the handlers are methods of; <see cref="Node.Send"/> reaches them by name.</summary>
    public Node? Target => ((Click ?? Press ?? Release)?.Target as Component)?.Node;

    public string PressName => Press?.Method.Name ?? "";

    public string ReleaseName => Release?.Method.Name ?? "";

    public string ClickName => Click?.Method.Name ?? "";

    /// <summary>Runs the click handler, whatever it is bound to and whatever covers the button.</summary>
    public void SendClick() => Call(Click);

    internal override void Pressed(Vector3 worldPoint)
    {
        isHeld = Interactable;
        if (isHeld) Call(Press);
    }

    internal override void Released(bool clicks)
    {
        if (!isHeld) return;
        isHeld = false;
        Call(Release);
        if (!clicks || !Interactable || IsDestroyed) return;
        Call(() => Touch.Router.Clicked?.Invoke(this));
        SendClick();
    }
}
