/*
 * Offers the frame rates of screens and battles and the home animation as rows of buttons. Build
 * makes the buttons and keeps them in arrays; OnStarted then replays the stored choices through
 * the same methods that the clicks use. Those methods write State and mark a button, so Build has
 * to run first.
 */
namespace Lanternfall.Game.Screens.Home.Options;

/// <summary>The options' tab of the frame rates and the home figure's animation.</summary>
[Template(Layout.OptionPerformaceLayer)]
public sealed class QZ_OptioPerformanceClass : OptionTab
{
    const float RowHeight = 208;
    const float ChoicesX = 280;

    /// <summary>
    /// A button's place in its row is its rate's place here: 45 gives index 2. A rate that is not
    /// listed gives -1, which is no button's place.
    /// </summary>
    static readonly int[] frame = [25, 35, 45, 60];

    public ButtonBaseClass[] UIButton = [];
    public ButtonBaseClass[] BattleButton = [];
    public ButtonBaseClass[] AnimationButton = [];

    enum Line { Screens, ScreensNote, Battles, BattlesNote, Animation, AnimationNote, On, Off, Rate }

    public void SelectUIFrameRate(int frameRate)
    {
        // The screens' rate takes effect at once, while the battle rate below is only stored.
        Time.TargetFrameRate = State.FrameRateUI = frameRate;
        ButtonBaseClass.SelectOnly(UIButton, Array.IndexOf(frame, frameRate));
    }

    public void SelectBattleFrameRate(int frameRate)
    {
        State.FrameRateBattle = frameRate;
        ButtonBaseClass.SelectOnly(BattleButton, Array.IndexOf(frame, frameRate));
    }

    public void HomeAnimationOnButton() => SelectAnimation(isOn: true);

    public void HomeAnimationOffButton() => SelectAnimation(isOn: false);

    public override Node Build()
    {
        UIButton = RateButtons("UIRate", SelectUIFrameRate);
        BattleButton = RateButtons("BattleRate", SelectBattleFrameRate);
        AnimationButton =
        [
            Kit.Tab("AnimationOn", Texts[Line.On], HomeAnimationOnButton, width: 416, height: 96),
            Kit.Tab("AnimationOff", Texts[Line.Off], HomeAnimationOffButton, width: 416, height: 96),
        ];

        return Kit.Column(RowHeight + 16,
            Row(Line.Screens, RowHeight, Kit.Row(216, UIButton).At(ChoicesX, 0)),
            Row(Line.Battles, RowHeight, Kit.Row(216, BattleButton).At(ChoicesX, 0)),
            Row(Line.Animation, RowHeight, Kit.Row(432, AnimationButton).At(ChoicesX, 0))).At(0, MiddleY);
    }

    protected override void OnStarted()
    {
        // A stored rate below 1 counts as unset and is replaced by the default, which the call
        // also writes back to State.
        SelectUIFrameRate(State.FrameRateUI < 1 ? KX_GlobalData.DefaultFrameRateUI : State.FrameRateUI);
        SelectBattleFrameRate(State.FrameRateBattle < 1 ? KX_GlobalData.DefaultFrameRateBattle : State.FrameRateBattle);
        SelectAnimation(State.HomeCharAnimation);
    }

    ButtonBaseClass[] RateButtons(string name, Action<int> select) =>
        [.. frame.Select(rate => Kit.Tab(name + rate, Texts.Format(Line.Rate, rate), () => select(rate), 200, 96))];

    void SelectAnimation(bool isOn)
    {
        State.HomeCharAnimation = isOn;
        // 0 is the place of the On button in AnimationButton and 1 that of Off.
        ButtonBaseClass.SelectOnly(AnimationButton, isOn ? 0 : 1);
    }
}
