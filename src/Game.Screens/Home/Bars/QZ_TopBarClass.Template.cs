/*
 * Builds the node tree of the top bars and fills the label fields that RefreshDataDisplay and
 * StaminaUpdate write to. BuildHoldings runs twice, for the status bar and for the centre bar, and
 * hands its labels back through out parameters, so that each copy lands in its own fields. Both
 * copies share the same click methods.
 */
namespace Lanternfall.Game.Screens.Home.Bars;

public sealed partial class QZ_TopBarClass
{
    enum Line { Level }

    /// <summary>
    /// HomeScene finds these three groups by the names given here, so a name has to change in both
    /// places. Only TopBarC starts at the hidden height.
    /// </summary>
    public Node Build() => Kit.Group(
        BuildName().Called("TopBarName").Animated(),
        BuildHoldings("", out textStamina, out textStaminaTime, out textMoney, out textMagicStone).Called("TopBar").Animated(),
        BuildHoldings("2", out textStamina2, out textStaminaTime2, out textMoney2, out textMagicStone2)
            .Called("TopBarC").At(0, QZ_HomeMainClass.BarHiddenY).Animated()).AtDepth(Depth.Bars);

    Node BuildName() => Kit.Group(
        Kit.Tappable("ProfileButton", (496, 128), PlayerProFileButtonClick, Kit.Group(
            Kit.Sprite("home_name_plate").At(40, 0),
            icon = Kit.Slot(128).At(-184, 0),
            textName = Kit.Heading("", width: 320).Verbatim().LeftAt(-104, 22),
            Kit.Note(Texts[Line.Level], width: 72).LeftAt(-104, -24),
            textRank = Kit.Heading("", width: 72).Sized(30).Tinted(Palette.Gold).LeftAt(-28, -23))).At(-696, 460),
        Kit.Tappable("VIPButton", (136, 72), VIPButtonClick,
            Kit.Sprite("button_main", (136, 56)).Holding(textVip = Kit.Heading("", 104).Sized(26).Tinted(Palette.Ink).At(0, 4)))
            .At(-368, 460));

    /// <param name="suffix">Tells the buttons of the two bars apart.</param>
    Node BuildHoldings(string suffix, out Label stamina, out Label staminaTime, out Label money, out Label stones) => Kit.Group(
        Holding(QZ_Define.ICON_ID_STAMINA, width: 384, out stamina, figureWidth: 160,
            Plus("AddStaminaButton" + suffix, AddStaminaButtonClick))
            .Holding(staminaTime = Kit.Note("", width: 88).LeftAt(-124, 0)).At(104, Kit.HeaderY),

        Holding(QZ_Define.ICON_ID_MONEY, width: 320, out money, figureWidth: 184,
            Plus("AddMoneyButton" + suffix, AddMoneyButtonClick)).At(496, Kit.HeaderY),

        Holding(QZ_Define.ICON_ID_STONE, width: 232, out stones, figureWidth: 144, add: null).At(812, Kit.HeaderY));

    /// <summary>
    /// Positions count from the middle of the pill. At a width of 320 the icon sits at -136, the
    /// figure ends at 92 and the plus button sits at 134. Without a button the figure may run
    /// closer to the edge, 24 from it instead of 68.
    /// </summary>
    static Node Holding(int iconId, float width, out Label figure, float figureWidth, Node? add) =>
        Kit.Sprite("pill", (width, 60)).Holding(
            Kit.Icon(76, iconId).At(24 - width / 2, 0),
            figure = Kit.Heading("", figureWidth).Sized(30).RightAt(width / 2 - (add is null ? 24 : 68), 0),
            add?.At(width / 2 - 26, 0)).Node;

    static Node Plus(string name, Action click) => Kit.RoundButton(name, "glyph_plus", click, size: 64);
}
