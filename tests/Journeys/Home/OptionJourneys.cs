/*
 * Checks the option screen and the credits, both reached from the system menu. Settings are
 * changed through their controls and checked twice: at once, on the music source, the sample text
 * and the frame rate, and again after ReEnter, to show that they were kept. The credits are
 * followed until they close by themselves.
 */
namespace Lanternfall.Journeys.Home;

public class OptionJourneys
{
    [Fact]
    public void Settings_apply_at_once_and_hold_after_a_restart()
    {
        using var journey = Journey.AtHome();
        journey.Visit<QZ_SystemMenuClass>("SystemButton");
        journey.Visit<QZ_OptionClass>("OptionButton");

        journey.Drag("BGMSlider", new(-168, 0));
        Assert.Equal(0.25f, QZ_BGMClass.Live.Node.Require<AudioSource>().Volume, tolerance: 0.01f);

        journey.Tap("StoryTab");
        journey.Step();
        journey.Drag("SpeedSlider", new(400, 0));
        Assert.True(journey.Sees("2.0"));
        var sample = Stage.Find<QZ_OptionDramaClass>()!.TextDummy;
        // An empty sample marks the start of a new pass, so the count begins at zero; ten
        // characters in 2.1 seconds is a little under five a second.
        journey.StepUntil(() => sample.Text == "");
        journey.StepSeconds(2.1f);
        Assert.Equal(10, sample.Text.Length);
        journey.Snapshot("OptionDramaLayer");

        journey.Tap("PerformanceTab");
        journey.TapWhenReady("UIRate60");
        journey.Tap("BattleRate25");
        journey.Tap("AnimationOff");
        journey.Snapshot("OptionPerformaceLayer");
        Assert.Equal(60, Time.TargetFrameRate);
        journey.BackTo<QZ_SystemMenuClass>();

        journey.ReEnter();
        // The state is taken after ReEnter, so that the values compared are those the game holds
        // once it has been entered again.
        var state = journey.State;
        Assert.Equal((60, 25), (Time.TargetFrameRate, state.FrameRateBattle));
        Assert.Equal((1f, false), (state.dramaTextSpeed, state.HomeCharAnimation));
        Assert.Equal(0.25f, QZ_BGMClass.Live.Node.Require<AudioSource>().Volume, tolerance: 0.01f);
    }

    [Fact]
    public void The_credits_swallow_the_back_key_and_close_after_their_last_line()
    {
        using var journey = Journey.AtHome();
        journey.Visit<QZ_SystemMenuClass>("SystemButton");
        journey.Tap("StaffButton");
        journey.StepSeconds(8);
        // BackTo presses the back key and then waits for the credits themselves, so it passes
        // because the key does not close them.
        var roll = journey.BackTo<QZ_StaffClass>().TextList;

        journey.Hold("SkipButton", seconds: 1);
        var before = roll.Y;
        journey.StepSeconds(1);
        Assert.Equal(150, roll.Y - before, tolerance: 5);

        journey.WaitForText("Thank you for keeping the light.");
        journey.StepUntil(() => !QZ_StaffClass.IsOpen, frames: 1000);
        Assert.True(journey.CanTap("OptionButton"));
    }
}
