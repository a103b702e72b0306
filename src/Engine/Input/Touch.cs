namespace Lanternfall.Engine.Input;

/// <summary>The finger, which on the desktop is the mouse with its left button held.</summary>
public static class Touch
{
    static readonly PerRun<int> timesEnabled = new();

    /// <summary>The one global input switch: while it is off, no click box is pressed, dragged or scrolled.</summary>
    public static bool Enabled
    {
        get => Router.Enabled;
        set
        {
            Router.Enabled = value;
            if (value) timesEnabled.Value++;
        }
    }

    /// <summary>Counts every switching on, so that whoever holds the switch on can tell that another has asked too.</summary>
    public static int TimesEnabled => timesEnabled.Value;

    /// <summary>Follows the finger whatever the switch says.</summary>
    public static bool IsDown => Router.IsDown;

    /// <summary>True during the frame in which the finger came down.</summary>
    public static bool Began => Router.BeganFrame == Time.Frame;

    /// <summary>The screen point; <see cref="Camera.ScreenToWorld"/> turns it into units.</summary>
    public static Vector2 Position => Router.Position;

    /// <summary>Raised for every click of any button, before its handler: the place for the tap sound.</summary>
    public static event Action<Button>? Clicked
    {
        add => Router.Clicked += value;
        remove => Router.Clicked -= value;
    }

    /// <summary>True while the mouse rests on a button that would answer.</summary>
    public static bool IsOverButton => Router.Hovered is Button { Interactable: true };

    internal static TouchRouter Router => Run.Service<TouchRouter>();

    /// <summary>The click box that a tap at this screen point would reach if input were on.</summary>
    public static ClickBox? BoxAt(Vector2 point) => Router.Pick(point)?.Box;

    /// <summary>Whether a tap at this screen point would reach a click box now.</summary>
    public static bool Reaches(Vector2 point) => Router.PickOpen(point) is not null;

    /// <summary>
    /// Where the box can be seen on screen, in pixels from the bottom left as taps count them, whether or not it is covered;
    /// empty when it is clipped away.
    /// </summary>
    public static Rect PixelAreaOf(ClickBox box) => Router.PixelAreaOf(box);
}
