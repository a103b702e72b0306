using System.Runtime.CompilerServices;

namespace Lanternfall.Harness;

// The player's hands. Everything goes through the same hit testing as a real mouse does.
public partial class TestRun
{
    const float LayoutHeight = 1080;

    /// <summary>Taps a button, scrolling to it if need be, and fails when a player could not.</summary>
    public void Tap(Target button) => TapPoint(Reach(button));

    /// <summary>Steps until the button can be tapped and has stopped moving, and taps it.</summary>
    public void TapWhenReady(Target button, int frames = DefaultPatience)
    {
        Run.MakeCurrent();
        Vector2? lastPoint = null;
        var aim = Aim.At(button, scrolls: true);
        for (int i = 0, reachableFor = 0; aim.Obstacle is not null || aim.Point != lastPoint; i++)
        {
            // One that never comes to rest, because it bobs or pulses, is tapped on the move.
            reachableFor = aim.Obstacle is null ? reachableFor + 1 : 0;
            if (reachableFor >= 1 / FrameSeconds) break;
            if (i >= frames) throw Failure($"Waited {frames} frames in vain to tap {button}: {aim.Obstacle}.");
            lastPoint = aim.Obstacle is null ? aim.Point : null;
            Step();
            aim = Aim.At(button, scrolls: true);
        }

        TapPoint(aim.Point);
    }

    /// <summary>Taps the button that shows this text, once it is ready.</summary>
    public void TapText(string text) => TapWhenReady(Target.Showing(text));

    /// <summary>Taps whatever is at a point, given in layout units from the centre.</summary>
    public void TapAt(float x, float y)
    {
        Run.MakeCurrent();
        TapPoint(new Vector2(Display.Width, Display.Height) / 2 + ToPixels(new Vector2(x, y)));
    }

    /// <summary>Whether a player could tap it now, without scrolling.</summary>
    public bool CanTap(Target button)
    {
        Run.MakeCurrent();
        return Aim.At(button, scrolls: false).Obstacle is null;
    }

    public void Hold(Target button, float seconds)
    {
        var point = Reach(button);
        Feed(input => input.Press(point));
        StepSeconds(seconds);
        Feed(input => input.Release(point));
    }

    /// <summary>Drags from a widget by so many layout units. Unless it is a flick, the finger rests before it lets go.</summary>
    public void Drag(Target from, Vector2 by, bool flick = false)
    {
        const int MovingFrames = 10;
        const int RestingFrames = 15;
        var start = Reach(from);
        Feed(input => input.Press(start));
        for (var i = 1; i <= MovingFrames; i++) Feed(input => input.Move(start + ToPixels(by) * i / MovingFrames));
        if (!flick) Step(RestingFrames);
        Feed(input =>
        {
            input.Release(start + ToPixels(by));
            input.Leave();
        });
    }

    /// <summary>Turns the wheel over a widget; positive notches go on down a list.</summary>
    public void Wheel(Target over, float notches)
    {
        var point = Reach(over);
        Feed(input => input.Wheel(point, notches));
    }

    public void PressBack() => Feed(input => input.Back());

    /// <summary>Replaces the text of the open keyboard and presses Enter, then gives the game time to fetch it.</summary>
    public void Type(string text)
    {
        const float SlowestPoll = 0.35f;
        Run.MakeCurrent();
        var keyboard = Keyboard.Current ?? throw Failure($"Cannot type \"{text}\": no keyboard is open.");
        Feed(input =>
        {
            input.Edit(EditKey.End);
            foreach (var _ in keyboard.Text) input.Edit(EditKey.Backspace);
            input.Type(text);
            input.Edit(EditKey.Enter);
        });
        StepSeconds(SlowestPoll);
    }

    /// <summary>Hands raw events to the game and steps one frame.</summary>
    public void Feed(Action<InputFeed> events)
    {
        Run.MakeCurrent();
        events(InputFeed.Current);
        Step();
    }

    static Vector2 ToPixels(Vector2 layoutUnits) => layoutUnits * (Display.Height / LayoutHeight);

    Vector2 Reach(Target target, [CallerMemberName] string action = "")
    {
        Run.MakeCurrent();
        var aim = Aim.At(target, scrolls: true);
        return aim.Obstacle is null ? aim.Point : throw Failure($"Cannot {action.ToLowerInvariant()} {target}: {aim.Obstacle}.");
    }

    void TapPoint(Vector2 point)
    {
        Feed(input => input.Press(point));
        Feed(input => input.Release(point));
    }
}
