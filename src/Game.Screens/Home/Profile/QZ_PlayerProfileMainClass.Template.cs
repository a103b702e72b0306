/*
 * Builds the player's own screen: a column of five tabs on the left, and five pages that share one
 * place and start hidden. Build fills ButtonList and pages in the same order, because SelectButton
 * uses one index for both. The captions come from Texts by the numbers in Line, while keeper names
 * come from Wording.
 */
namespace Lanternfall.Game.Screens.Home.Profile;

public sealed partial class QZ_PlayerProfileMainClass
{
    /// <summary>The keepers on the page about them, as the sample game numbers them.</summary>
    static readonly int[] Keepers = [58, 74, 41, 83, 47, 12, 19, 26, 33, 65, 90, 96];

    /// <summary>The pages share this block: titles from 30, icons from 40, the profile from 80.</summary>
    enum Line
    {
        /// <summary>
        /// Counted from zero, so Title is 0 and KeepersNote is 7. Inserting a name in this row
        /// moves the later ones to other texts.
        /// </summary>
        Title, Profile, Titles, Icon, Keepers, Tips, KeepersHeading, KeepersNote,
        /// <summary>
        /// Each heading is followed directly by its text, since Tip reads heading + 1: GiftTip is
        /// 12 and its text 13.
        /// </summary>
        StaminaTip = 10, StaminaTipText, GiftTip, GiftTipText, HintTip, HintTipText, TransferTip, TransferTipText,
    }

    protected override Node Build()
    {
        // A tab's place must equal the index its handler passes to SelectButton; PortraitButton
        // passes 2, so the icon tab stands third.
        ButtonList =
        [
            Tab("ProfileTab", Line.Profile, NormalButton),
            Tab("TitlesTab", Line.Titles, TitleButton),
            Tab("IconTab", Line.Icon, PortraitButton),
            Tab("KeepersTab", Line.Keepers, PlayerCharButton),
            Tab("TipsTab", Line.Tips, OtherButton),
        ];
        // The same order as the tabs above. A page out of place would open under another tab's
        // caption.
        pages =
        [
            QZ_PlayerProfileClass.Build(Texts),
            QZ_PlayerTitleClass.Build(Texts),
            QZ_PlayerPortraitClass.Build(Texts),
            BuildKeepers(),
            BuildTips(),
        ];

        // The pages go in hidden; coShow selects the first after the entrance, unless a tab was
        // tapped before.
        return Kit.PanelPage(Texts[Line.Title],
            Kit.Column(104, ButtonList).At(-664, 152),
            Kit.Sprite("glow", (320, 320)).Tinted(Palette.Gold.WithAlpha(0.3f)).At(-664, -296),
            Kit.Sprite("lantern").At(-664, -296),
            Kit.Group([.. pages.Select(page => page.Hidden())]).At(128, 0));
    }

    ButtonBaseClass Tab(string name, Line caption, Action click) => Kit.Tab(name, Texts[caption], click, width: 232, height: 88);

    /// <summary>
    /// Twelve keepers in six columns make two rows. The pitch leaves gaps of 16 and 24 between
    /// cards of 196 by 264.
    /// </summary>
    Node BuildKeepers() => Kit.Group(
        Kit.Title(Texts[Line.KeepersHeading], width: 1200).At(0, 352),
        Kit.Paragraph(Texts[Line.KeepersNote], (1120, 96)).Tinted(Palette.Quiet).At(0, 264),
        Kit.Grid(columns: 6, pitch: (212, 288), [.. Keepers.Select(Keeper)]).At(0, -96));

    /// <summary>
    /// The picture is loaded by the id plus the icon offset, but the name is looked up by the plain
    /// id.
    /// </summary>
    static Node Keeper(int id) => Kit.Card((196, 264),
        Kit.Slot(new QZ_SlotIconClass { AutoLoadID = QZ_Define.CHAR_ICON_ID_OFFSET + id }, size: 172).At(0, 32),
        Kit.Body(Wording.CharacterName(id), width: 172).At(0, -88)).Node;

    Node BuildTips() => Kit.Column(200,
        Tip("home_house", Line.StaminaTip),
        Tip("home_gift", Line.GiftTip),
        Tip("home_keepers", Line.HintTip),
        Tip("home_key", Line.TransferTip));

    /// <param name="heading">The line of the tip's text follows it.</param>
    Node Tip(string picture, Line heading) => Kit.Card((1280, 184),
        Kit.Sprite(picture, (136, 136)).At(-536, 2),
        Kit.Heading(Texts[heading], width: 1000).Tinted(Palette.Gold).LeftAt(-432, 44),
        Kit.Paragraph(Texts[heading + 1], (1024, 88)).Anchored(Anchor.TopLeft).At(-432, 8)).Node;
}
