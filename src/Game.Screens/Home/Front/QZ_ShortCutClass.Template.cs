/*
 * Builds the column of round buttons with the timed gift at its end, and fills the fields that the
 * routines write to. Each entry is placed at ButtonHiddenX and given a tween of its own, and
 * FadeInOut keeps these in array order for coShow to slide in. The gift badge and the timed gift
 * start hidden until a routine has something to show.
 */
namespace Lanternfall.Game.Screens.Home.Front;

public sealed partial class QZ_ShortCutClass
{
    const float ButtonSize = 104;

    enum Line { Notices, Gifts, Friends, Calendar, System, Ready, NextGift = 99 }

    protected override Node Build()
    {
        // The order here is also the order of sliding in. The last entry wraps TimelyLayer in a
        // group, so that the slide moves the group and the layer keeps its own tween for growing.
        Node[] buttons =
        [
            Emblem.Button("NoticeButton", "home_notice", Texts[Line.Notices], NotictClick, ButtonSize)
                .Holding(HimtsNotic = Kit.Hint().At(40, 38)),

            Emblem.Button("PresentButton", "home_gift", Texts[Line.Gifts], PresentClick, ButtonSize)
                .Holding(ItemHimtsBG = Kit.Sprite("home_badge", (44, 44)).At(44, 36).Hidden()
                    .Holding(presentCount = Kit.Heading("", width: 80).Sized(26).At(0, 1))),

            Emblem.Button("FriendButton", "home_friends", Texts[Line.Friends], FriendClick, ButtonSize),

            Emblem.Button("LoginBonusButton", "home_calendar", Texts[Line.Calendar], LoginBonusClick, ButtonSize),

            Emblem.Button("SystemButton", "home_gear", Texts[Line.System], SystemClick, ButtonSize),

            Kit.Group(TimelyLayer = BuildTimelyGift().Animated().Hidden()),
        ];

        FadeInOut = [.. buttons.Select(button => button.At(ButtonHiddenX, 0).Attach<UIFadeInOut>())];
        return Kit.Group(Kit.Sprite("home_shade", (280, 1080)).At(140, 0), Kit.Column(132, buttons).At(0, -16)).Animated();
    }

    /// <summary>
    /// The "Ready" caption and the countdown share one place under the icon. UpdateTimelyGift hides
    /// the effect while time is left, and empties the countdown before it lights the effect.
    /// </summary>
    Node BuildTimelyGift() => Kit.Named("TimelyLayer",
        TimelyEffect = Kit.Named("TimelyEffect",
            Kit.Sprite("rays", (240, 240)).Tinted(Palette.Gold).Glowing().Spinning(30),
            Emblem.Caption(Texts[Line.Ready], width: 136).Tinted(Palette.Gain).At(0, -44).AtDepth(-1).Pulsing()).Hidden(),
        Kit.Tappable("TimelyGiftButton", (ButtonSize, ButtonSize), TimelyGiftButtonClick,
            Kit.Sprite("round_main", (ButtonSize, ButtonSize)).Holding(TimelyIcon = Kit.Icon(76).At(0, 4))),
        TimelyTime = Emblem.Caption("", width: 136).At(0, -44));
}
