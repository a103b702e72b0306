/*
 * Plays one random action at a time. Act waits for something to tap, records what is on screen,
 * lets Choose draw an action, runs it and then lets a random number of frames pass. Taps on
 * widgets, drags and wheel turns get their point from Pick, which weighs the widgets, or from
 * AnyPoint when none can be reached. The draws come from the shared dice, so adding, dropping or
 * reordering one changes how a seed replays.
 */
using System.Text.RegularExpressions;

namespace Lanternfall.Journeys.Abuse;

// The monkey's hands.
sealed partial class Monkey
{
    static readonly string[] Words =
    [
        "Robin", "Moth Club", "Kettle", "500007", "1003", "3", "0", "", "   ", "-1", "99999999999999999999", "VETERAN",
        "a\"b\\c", "{0} {", "<color=#FF0000FF>red", "灯籠の守り手", "🏮🏮", "'; --", "../..", new string('W', 300),
    ];

    /// <summary>How often each widget has been tried, so that the monkey prefers what it knows least.</summary>
    readonly Dictionary<string, int> tries = [];

    void Act()
    {
        step++;
        WaitForSomethingToDo();
        Look();
        // While a keyboard is open, rolls from 250 up mean typing, three in four; a roll of 255
        // then types, where it would otherwise double-tap. Lower rolls keep their meaning, so a
        // pause or a kill, at one in 1000, can still interrupt the typing.
        var (kind, action) = Choose();
        tally.Count(MonkeyTally.Actions, kind);
        action();

        // After a short gap, the next action falls into the transition or the request that this one has started.
        Pass(isHasty ? dice.AnyOf(0, 0, 0, 0, 0, 1, 2, 3, 5, 20) : dice.AnyOf(0, 0, 1, 3, 6, 10, 20, 30, 30, 45));
    }

    (string Kind, Action Action) Choose() => dice.Next(1000) switch
    {
        >= 250 when Keyboard.Current is not null => ("typing", Type),
        < 1 => ("kill", () => Restart(quit: false)),
        < 20 => ("pause", Pause),
        < 70 => ("back", Back),
        < 110 => ("drag", Drag),
        < 120 => ("wheel", Wheel),
        < 140 => ("hold", () => TapWidget(holdFrames: dice.Next(20, 90))),
        < 180 => ("blind tap", () => Tap(AnyPoint())),
        < 260 => ("double tap", () => TapWidget(times: 2)),
        _ => ("tap", () => TapWidget()),
    };

    /// <summary>Mostly the monkey waits for input to come back, but not always: keys and pauses come regardless.</summary>
    void WaitForSomethingToDo()
    {
        while (!(Touch.Enabled && Stage.Find<Button>() is not null) && !dice.OneIn(20)) Pass(10);
    }

    void Look()
    {
        tally.Count(MonkeyTally.Scenes, Stage.SceneName);
        foreach (var layout in ShownLayouts()) tally.Count(MonkeyTally.Templates, layout.ToString());
    }

    /// <summary>
    /// Offsets that match no Layout value are dropped, and a layout shown twice counts once per
    /// look.
    /// </summary>
    static IEnumerable<Layout> ShownLayouts() =>
        Stage.FindAll<ITemplated>().Select(shown => (Layout)shown.Texts.offset).Where(Enum.IsDefined).Distinct();

    void TapWidget(int times = 1, int holdFrames = 0)
    {
        // The point is picked once, so both taps of a double tap land on the same spot even if the
        // first has changed the screen.
        var point = Pick<Button>(Curiosity) ?? AnyPoint();
        for (var i = 0; i < times; i++) Tap(point, holdFrames);
    }

    void Tap(Vector2 point, int holdFrames = 0)
    {
        Note((holdFrames > 0 ? "hold " : "tap ") + Describe(point));
        Feed(input => input.Press(point));
        // With zero frames, press and release are still one frame apart, because Feed steps one;
        // 30 make it 31.
        Pass(holdFrames);
        Feed(input => input.Release(point));
    }

    void Drag()
    {
        const int Moves = 5;
        var from = Pick<ClickBox>(box => box is ScrollArea or Slider or Draggable ? 30 : 1) ?? AnyPoint();
        var to = AnyPoint();
        Note("drag " + Describe(from));
        Feed(input => input.Press(from));
        for (var i = 1f; i <= Moves; i++) Feed(input => input.Move(Vector2.Lerp(from, to, i / Moves)));
        Feed(input =>
        {
            input.Release(to);
            input.Leave();
        });
    }

    void Wheel()
    {
        var point = Pick<ScrollArea>(_ => 1) ?? AnyPoint();
        Note("wheel " + Describe(point));
        Feed(input => input.Wheel(point, dice.Next(-10, 20)));
    }

    void Back()
    {
        Note("back");
        Feed(input => input.Back());
    }

    void Type() => Type(dice.AnyOf(Words));

    void Type(string text)
    {
        Note($"type \"{text[..Math.Min(text.Length, 30)]}\"");
        Feed(input =>
        {
            // The keyboard must be open: both callers check that just before, with no frame
            // stepped in between.
            foreach (var _ in Keyboard.Current!.Text) input.Edit(EditKey.Backspace);
            input.Type(text);
            input.Edit(EditKey.Enter);
        });
    }

    void Pause()
    {
        var time = TimeSpan.FromMinutes(dice.AnyOf(0, 0, 1, 1, 5, 5, 30, 30, 240, 1440));
        Note($"pause for {time}");
        game.Run.SetPaused(true);
        // The clock jumps while no frame is stepped, so the game meets the whole gap at once when
        // it resumes.
        game.Calendar.Advance(time);
        game.Run.SetPaused(false);
        Pass(1);
    }

    Vector2 AnyPoint() => new(dice.Next(Display.Width), dice.Next(Display.Height));

    static string Describe(Vector2 point) =>
        (Touch.BoxAt(point)?.Node.Path ?? "nothing") + (Touch.Enabled ? "" : " (input is off)");

    /// <summary>Rows of one list count as one widget. What closes a screen comes last, so that the rest gets its turn.</summary>
    double Curiosity(Button button) => (IsWayOut(button) ? 0.15 : 1) / (1 + tries.GetValueOrDefault(NameOf(button)));

    /// <summary>
    /// Teas/Origin/Content/15011 and Teas/Origin/Content/15012 both become Teas/Origin/Content/ and
    /// share one count.
    /// </summary>
    static string NameOf(ClickBox box) => RowNumber().Replace(box.Node.Path, "/");

    /// <summary>Draws one of the widgets that a finger can reach, each by its weight, and gives a point on it.</summary>
    Vector2? Pick<T>(Func<T, double> weight)
        where T : ClickBox
    {
        var boxes = Stage.FindAll<T>().Where(box => box is { Enabled: true } and not Button { Interactable: false });
        // Sorting by -ln(1 - u) / weight gives a weighted draw without replacement: of two boxes
        // weighing 30 and 1, the heavier comes first 30 times in 31. Taking 1 - u keeps zero out
        // of the logarithm.
        foreach (var box in boxes.OrderBy(box => -Math.Log(1 - dice.NextDouble()) / weight(box)))
        {
            if (Touch.PixelAreaOf(box) is not { IsEmpty: false } area) continue;
            foreach (var point in new[] { area.Min + area.Size * new Vector2(dice.NextSingle(), dice.NextSingle()), area.Center })
            {
                var top = Touch.BoxAt(point);
                // A scroll area may be covered by its own content, so a box inside it also counts
                // as a hit.
                if (top != box && !(box is ScrollArea && top is not null && top.Node.IsWithin(box.Node))) continue;
                tries[NameOf(box)] = tries.GetValueOrDefault(NameOf(box)) + 1;
                return point;
            }
        }

        return null;
    }

    [GeneratedRegex(@"/\d+")]
    private static partial Regex RowNumber();
}
