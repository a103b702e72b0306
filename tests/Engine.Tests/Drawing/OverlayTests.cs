/*
 * Exercises what lies over the game: the on-screen keyboard with its entry line, its claim on the
 * back key and on taps, and the rewarded video. The tests feed input through a UiRun and then
 * compare the keyboard's state, or the order in which the video raised its events.
 */
namespace Lanternfall.Engine.Tests.Drawing;

public sealed class OverlayTests : IDisposable
{
    readonly UiRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_entry_line_edits_whole_characters_at_the_caret()
    {
        var keyboard = Keyboard.Open("a😀c");
        run.Feed(input =>
        {
            // Left and Backspace remove the emoji, two UTF-16 units, as one character. The line
            // break becomes one space and the bell is dropped, giving "apasted linec". Backspace
            // at the start does nothing, and Delete takes the "a".
            input.Edit(EditKey.Left);
            input.Edit(EditKey.Backspace);
            input.Type("pasted\r\nline\a");
            input.Edit(EditKey.Home);
            input.Edit(EditKey.Backspace);
            input.Edit(EditKey.Delete);
            input.Compose("にほ");
            // While text is being composed, Enter does not confirm the keyboard, and the
            // composition is shown without being part of Text.
            input.Edit(EditKey.Enter);
        });
        Assert.Equal(("pasted linec", true), (keyboard.Text, keyboard.IsActive));
        Assert.True(run.Sees("にほ"));

        run.Feed(input => input.Type("日本"));
        run.Tap("KeyboardDone");
        Assert.Equal(("日本pasted linec", true, false), (keyboard.Text, keyboard.IsDone, keyboard.IsActive));
        Assert.Empty(run.VisibleTexts());
    }

    [Fact]
    public void Escape_cancels_the_keyboard_before_it_is_the_back_key()
    {
        var keyboard = Keyboard.Open("12", KeyboardKind.NumberPad);
        run.Feed(input => input.Type("3x4"));
        Assert.Equal("1234", keyboard.Text);

        // The first press restores the opening text and is used up by that; only the second
        // reaches BackKey, for one frame.
        run.PressBack();
        Assert.Equal(("12", false, false, false), (keyboard.Text, keyboard.IsDone, keyboard.IsActive, BackKey.WasPressed));
        run.PressBack();
        Assert.True(BackKey.WasPressed);
        run.Step();
        Assert.False(BackKey.WasPressed);
    }

    [Fact]
    public void A_tap_beside_the_keyboard_confirms_it_and_goes_no_further()
    {
        run.Show(new Button { Size = new(200), Click = () => Assert.Fail("The tap went through.") }, z: -900);
        var replaced = Keyboard.Open("old");
        // Opening a second keyboard ends the first. Its text is far too long for the line, yet the
        // caret must stay in view.
        var keyboard = Keyboard.Open(new string('w', 300));
        run.Step();
        Assert.InRange(keyboard.CaretPoint.X, 800, 940);

        run.TapAt(0, 0);
        Assert.Equal((true, false), (keyboard.IsDone, replaced.IsActive));
    }

    [Theory]
    [InlineData("unit", false, "loaded opening rewarded closed")]
    [InlineData("unit", true, "loaded opening closed")]
    [InlineData("", false, "failed")]
    public void An_advert_rewards_only_when_it_is_watched_to_the_end(string unit, bool closesEarly, string expected)
    {
        var heard = new List<string>();
        var video = RewardedVideo.Shared;
        video.Loaded += () => heard.Add("loaded");
        video.FailedToLoad += _ => heard.Add("failed");
        video.Opening += () => heard.Add("opening");
        video.Rewarded += (_, _) => heard.Add("rewarded");
        video.Closed += () => heard.Add("closed");
        // The video's own Close button must work even while the game has touch switched off.
        Touch.Enabled = false;

        video.Initialize("app");
        video.Load(unit);
        run.Step();
        video.Show();
        if (closesEarly) run.TapText("Close");
        run.StepSeconds(RewardedVideo.Seconds + 1);
        Assert.Equal(expected, string.Join(" ", heard));
    }
}
