/*
 * Keeps the state of one finger between events: a press picks a box and holds it, movement drags
 * it or hands the hold to a scroll area, and the release ends the hold with or without a click. At
 * most one of pressed and scrolled is set, since BeginScroll runs only after EndPress has cleared
 * both. InputFeed passes the events on in order and then calls Refresh, which drops a hold that is
 * closed or hidden and renews the hover.
 */
namespace Lanternfall.Engine.Input;

/// <summary>Turns the movements of the finger into the presses, drags, releases and clicks of click boxes.</summary>
sealed partial class TouchRouter
{
    /// <summary>How far the finger goes, as a share of the display's height, before a press becomes a scroll.</summary>
    const float ScrollThreshold = 0.015f;

    /// <summary>Things move under a resting mouse too, but it is not worth looking every frame.</summary>
    const int HoverInterval = 6;

    Contact? pressed;
    Contact? scrolled;
    Vector2 pressPoint;
    bool hasMouse;
    bool isHoverStale;

    public bool Enabled { get; set; } = true;

    public bool IsDown { get; private set; }

    public long BeganFrame { get; private set; } = -1;

    public Vector2 Position { get; private set; }

    public ClickBox? Hovered { get; private set; }

    public Action<Button>? Clicked { get; set; }

    public void Press(Vector2 point)
    {
        EndPress(clicks: false);
        (IsDown, BeganFrame, Position, pressPoint) = (true, Time.Frame, point, point);
        if (PickOpen(point) is not { } contact) return;

        // A touch on a gliding list catches it and presses nothing.
        if (contact.Box.Node.GetAbove<ScrollArea>() is { IsGliding: true } area)
        {
            BeginScroll(contact with { Box = area });
            return;
        }

        pressed = contact;
        contact.Box.Pressed(contact.WorldPoint(point));
    }

    public void Move(Vector2 point)
    {
        (hasMouse, isHoverStale) = (true, true);
        Follow(point);
    }

    public void Release(Vector2 point)
    {
        // Following first lets the last stretch of movement turn the press into a scroll, which
        // clears pressed and so rules out a click.
        Follow(point);
        IsDown = false;
        EndPress(clicks: pressed is { } contact && PickOpen(point)?.Box == contact.Box);
    }

    public void Leave() => (hasMouse, isHoverStale) = (false, true);

    public void Wheel(Vector2 point, float notches)
    {
        if (!IsDown && PickOpen(point) is { } contact) ScrollerAbove(contact.Box.Node, axis: null)?.Turn(notches);
    }

    /// <summary>Once a frame, after the events.</summary>
    public void Refresh()
    {
        if ((pressed ?? scrolled) is { } held && !(IsOpen(held) && held.Box.Node.IsShown)) EndPress(clicks: false);
        if (!isHoverStale && !(hasMouse && Time.Frame % HoverInterval == 0)) return;

        isHoverStale = false;
        Hovered = hasMouse && scrolled is null ? PickOpen(Position)?.Box : null;
    }

    /// <summary>
    /// Climbs past areas that cannot scroll or that run along the other axis; a null axis accepts
    /// either.
    /// </summary>
    static ScrollArea? ScrollerAbove(Node? node, Axis? axis) => node?.GetAbove<ScrollArea>() is not { } area ? null
        : area.CanScroll && (axis ?? area.Axis) == area.Axis ? area
        : ScrollerAbove(area.Node.Parent, axis);

    bool IsOpen(Contact contact) => Enabled || contact.Camera.IsSystem;

    void Follow(Vector2 point)
    {
        Position = point;
        // At height 1000 the finger must be more than 15 pixels from the press point. Travel of
        // (20, 5) then seeks a horizontal area, equal travel a vertical one. If none is found, the
        // box stays pressed and goes on being dragged.
        if (pressed is { Box.KeepsDrag: false } contact && Vector2.Distance(point, pressPoint) > Display.Height * ScrollThreshold)
        {
            var travel = Vector2.Abs(point - pressPoint);
            if (ScrollerAbove(contact.Box.Node, travel.X > travel.Y ? Axis.Horizontal : Axis.Vertical) is { } area)
            {
                EndPress(clicks: false);
                BeginScroll(contact with { Box = area });
            }
        }

        if ((scrolled ?? pressed) is { } held && IsOpen(held)) held.Box.Dragged(held.WorldPoint(point));
    }

    void BeginScroll(Contact contact)
    {
        // The area is grabbed at the press point, not the present one, so the drag at the end of
        // Follow covers the distance already travelled.
        scrolled = contact;
        ((ScrollArea)contact.Box).Grab(contact.WorldPoint(pressPoint));
    }

    void EndPress(bool clicks)
    {
        // The fields are cleared before Released runs, so whatever it calls finds nothing held.
        var held = scrolled ?? pressed;
        (pressed, scrolled) = (null, null);
        held?.Box.Released(clicks);
    }
}
