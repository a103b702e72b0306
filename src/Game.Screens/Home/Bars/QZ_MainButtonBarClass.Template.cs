/*
 * Builds the home screen's menu: a wheel of navigation buttons and the two round buttons that show
 * and hide it. Build keeps the movable pieces in MainButton, ShowButton and HideButton, and the
 * hint marks in the fields that UpdateHints switches on and off. It has to run before the first
 * UpdateHints, which uses those marks without a null check.
 */
namespace Lanternfall.Game.Screens.Home.Bars;

public sealed partial class QZ_MainButtonBarClass
{
    const float ButtonSize = 120;
    const float ToggleY = -472;

    /// <summary>These follow the top bar's lines, with which they share the scene's block.</summary>
    enum Line { Menu = 10, Home, Keepers, Items, Summon, Achievements, Ranking }

    public Node Build()
    {
        // After the backdrop, the buttons run from top to bottom by their y. Line has another
        // order, with Items before Summon, so a caption's index does not follow from its place
        // here.
        MainButton =
        [
            Slot(0, Kit.Sprite("home_wheel").Blocking((400, 640)).Node),

            Slot(288, Emblem.Button("MenuHome", "home_house", Texts[Line.Home], HomeButtonClick, ButtonSize)),

            Slot(204, Emblem.Button("MenuKeepers", "home_keepers", Texts[Line.Keepers], MonsterListButtonClick, ButtonSize),
                HintsChar = Kit.Hint()),

            Slot(72, Emblem.Button("MenuSummon", "home_summon", Texts[Line.Summon], GachaButtonClick, ButtonSize)),

            Slot(-72, Emblem.Button("MenuItems", "home_bag", Texts[Line.Items], ItemListButtonClick, ButtonSize),
                HintsItem = Kit.Hint()),

            Slot(-204,
                Emblem.Button("MenuAchievements", "home_medal", Texts[Line.Achievements], AchievementButtonClick, ButtonSize),
                HintsAchievement = Kit.Hint()),

            Slot(-288, Emblem.Button("MenuRanking", "home_cup", Texts[Line.Ranking], RankingButtonClick, ButtonSize)),
        ];

        // HintsMenu sits on this button, and UpdateHints lights it when any of the wheel's marks
        // is lit.
        ShowButton = Kit.Named("ShowButton",
            Kit.RoundButton("MenuButton", "glyph_menu", ShowMainButton, size: 104).Holding(
                Emblem.Caption(Texts[Line.Menu], width: 112).At(0, -44),
                HintsMenu = Kit.Hint().At(36, 38)).At(-68, 0));
        HideButton = Kit.Named("HideButton",
            Kit.RoundButton("MenuCloseButton", "glyph_close", HideMainButton, size: 104).At(-38, 0));

        // The menu starts closed: the slots wait at SlotHiddenX, and only the show button is in
        // place.
        return Kit.Group(
            Kit.Named("Wheel", MainButton).At(0, -16),
            ShowButton.At(0, ToggleY).Animated(),
            HideButton.At(ToggleHiddenX, ToggleY).Animated().Hidden()).AtDepth(Depth.Bars);
    }

    /// <summary>
    /// A slot without a hint passes null to Holding.
    /// </summary>
    static Node Slot(float y, Node piece, Node? hint = null) => piece.Holding(hint?.At(44, 44)).At(SlotHiddenX, y).Animated();
}
