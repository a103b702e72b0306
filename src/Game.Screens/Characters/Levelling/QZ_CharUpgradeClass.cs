/*
 * Joins the character grid to a bar of experience items. Show creates the bar before it builds the
 * list, and the tiles reach it through the live page to read the selection and use items. While a
 * tile is feeding, the grid stops following the scrolling.
 */
namespace Lanternfall.Game.Screens.Characters.Levelling;

/// <summary>The level-up list, on which characters are fed experience items.</summary>
[Template(Layout.CharUpgradeListLayer)]
public sealed class QZ_CharUpgradeClass : QZ_CharBaseListClass<QZ_CharUpgradeClass>
{
    const float SortButtonY = -465;

    public Label TextMaxLevel = null!;
    public Node SortButton = null!;
    /// <summary>
    /// Set by Show, so it is not there before. Tiles read it on a press and when they redraw.
    /// </summary>
    internal QZ_CharUpgradeItemClass ItemBar = null!;

    /// <summary>
    /// Set in the constructor because Build and OnCreated both use the sizes. The height is
    /// negative and the base negates it: 4 rows take 4 * 0.32 + 0.05 = 1.33.
    /// </summary>
    public QZ_CharUpgradeClass() => (ButtonW, ButtonH) = (0.425f, -0.32f);

    /// <summary>
    /// The numbers index the page's texts. LevelRow and PowerRow follow NewSkill as 88 and 89, and
    /// Count must stay 99, the line that the base class formats for the character count.
    /// </summary>
    internal enum Line { Title, Level, Tip, LevelUp, NewSkill = 87, LevelRow, PowerRow, MaxLevel = 98, Count }

    /// <summary>The highest level that the player's own level allows a character.</summary>
    public static int LevelCap => QZ_PlayerLevelTable.Instance.GetLevel(Player.playerLevel).charMaxLv;

    protected override string BackName => "CharUpgrade";

    public override void Show()
    {
        base.Show();
        Fade.MoveEffect(1000, 0, delay: false);
        ItemBar = QZ_CharUpgradeItemClass.CreateUI();
        ItemBar.SlideIn();
        SortButton.Require<UIFadeInOut>().MoveEffectV(-1665, SortButtonY, UIFadeInOut.DefSpeed, delay: false);
        TextMaxLevel.Text = Texts.Format(Line.MaxLevel, LevelCap);
        BuildList();
    }

    public override void OnBackButtonClick() => Navigator.MonsterListButtonClick();

    public int UseSelectItem() => ItemBar.UseSelectItem();

    protected override Node Build() => Kit.Page(Texts[Line.Title],
            BuildGridPanel(QZ_CharUpgradeButtonClass.Build(Texts.Get(Line.Level), Texts.Get(Line.LevelUp))))
        .Holding(
            Kit.Card((720, 104),
                Kit.Body(Texts[Line.Tip], 672).At(0, 20),
                TextMaxLevel = Kit.Note("", 672).Tinted(Palette.Gold).At(0, -16)).At(148, Kit.HeaderY),
            SortButton = Kit.Tappable("SortButton", (256, 80), SortButtonClick, Kit.Sprite("button_plain", (256, 80)).Holding(
                Kit.Sprite("glyph_sort", (44, 44)).At(-84, 3),
                SortText = Kit.Body("", 156).At(24, 3))).At(-696, SortButtonY).Animated());

    protected override void OnLateFrame()
    {
        // A tile that is being fed must not be handed to another character.
        if (!MonsterButtonList.Any(tile => tile is QZ_CharUpgradeButtonClass { isRunning: true })) base.OnLateFrame();
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        // The bar is a screen of its own that Show created, so it is taken down here along with
        // the page.
        QZ_CharUpgradeItemClass.DestroyUI();
    }
}
