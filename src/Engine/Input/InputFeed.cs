namespace Lanternfall.Engine.Input;

/// <summary>
/// Where a host puts what the player does; points are screen points. A frame takes events up to one press, release or
/// back key, so that code which polls sees each of them however quickly they came.
/// </summary>
public sealed class InputFeed
{
    readonly Queue<Event> events = new();

    enum Kind
    {
        Move,
        Press,
        Release,
        Leave,
        Wheel,
        Back,
        Text,
        Composition,
        Edit,
    }

    public static InputFeed Current => Run.Service<InputFeed>();

    internal long BackFrame { get; private set; } = -1;

    public void Move(Vector2 point) => events.Enqueue(new Event(Kind.Move, point));

    public void Press(Vector2 point) => events.Enqueue(new Event(Kind.Press, point));

    public void Release(Vector2 point) => events.Enqueue(new Event(Kind.Release, point));

    /// <summary>The mouse has left the window: nothing is hovered any more.</summary>
    public void Leave() => events.Enqueue(new Event(Kind.Leave));

    /// <summary>Positive notches go on towards the end of a list.</summary>
    public void Wheel(Vector2 point, float notches) => events.Enqueue(new Event(Kind.Wheel, point, notches));

    public void Back() => events.Enqueue(new Event(Kind.Back));

    /// <summary>Typed or pasted text, for the open keyboard.</summary>
    public void Type(string text) => events.Enqueue(new Event(Kind.Text, Text: text));

    /// <summary>What an input method has composed so far.</summary>
    public void Compose(string text) => events.Enqueue(new Event(Kind.Composition, Text: text));

    public void Edit(EditKey key) => events.Enqueue(new Event(Kind.Edit, Key: key));

    internal void Deliver()
    {
        var router = Touch.Router;
        while (events.TryDequeue(out var next))
        {
            try
            {
                Deliver(next, router);
            }
            catch (Exception exception)
            {
                EngineLog.Unhandled("the input event " + next.Kind, exception);
            }

            if (next.Kind is Kind.Press or Kind.Release or Kind.Back) break;
        }

        router.Refresh();
    }

    void Deliver(Event next, TouchRouter router)
    {
        switch (next.Kind)
        {
            case Kind.Move: router.Move(next.Point); break;
            case Kind.Press: router.Press(next.Point); break;
            case Kind.Release: router.Release(next.Point); break;
            case Kind.Leave: router.Leave(); break;
            case Kind.Wheel: router.Wheel(next.Point, next.Notches); break;
            case Kind.Back when Stage.Roots.LastOrDefault(IsOverlay) is { } root: root.Require<SystemOverlay>().Dismiss(); break;
            case Kind.Back: BackFrame = Time.Frame; break;
            case Kind.Text: Keyboard.Current?.Insert(next.Text); break;
            case Kind.Composition: Keyboard.Current?.Compose(next.Text); break;
            case Kind.Edit: Keyboard.Current?.Apply(next.Key); break;
        }
    }

    static bool IsOverlay(Node root) => root.Get<SystemOverlay>() is not null;

    readonly record struct Event(Kind Kind, Vector2 Point = default, float Notches = 0, string Text = "", EditKey Key = default);
}
