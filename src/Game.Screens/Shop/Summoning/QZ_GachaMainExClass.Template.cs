/*
 * Builds the nodes of the summoning screen: the banner, the title strip, the panel with the draw
 * buttons, and the confirmation dialog. Build keeps references in fields, and the screen's other
 * methods fill in texts, icons and prices later. Some labels are found by their names, such as
 * Expense, Point and UsePoint, so a name changed here must change in the code that writes it too.
 * The holding row and the cost rows start hidden; the first is a pattern for copies, while the
 * others are switched on in place.
 */
namespace Lanternfall.Game.Screens.Shop.Summoning;

public sealed partial class QZ_GachaMainExClass
{
    const string StoneButtonSprite = "bu_gacha_1b";
    const string MoneyButtonSprite = "bu_gacha_1c";

    /// <summary>The room between the divider and the holdings, which the description shares with any further holding.</summary>
    const float DescriptionTop = 188;
    /// <summary>
    /// With one holding the description gets 188 - 60 = 128 in height; FitDescription raises this
    /// lower edge when there are more.
    /// </summary>
    const float DescriptionBottom = 60;
    const float HoldingHeight = 64;

    public QZ_GachaTitleClass GachaTitleClass = null!;
    public QZ_GachaBannerClass GachaBannerClass = null!;
    public Node ButtonList = null!;
    public Node BannerLayer = null!;
    /// <summary>
    /// Stays hidden itself: CreatePointInfo copies it for each cost and stacks the copies upwards.
    /// </summary>
    public Node PlayerInfoDummy = null!;
    public Node GachaOneButton = null!;
    public Node GachaMultiButton = null!;
    public Node GachaConfirm = null!;
    public Label GachaConfirmDes = null!;
    public Node InfoButton = null!;

    /// <summary>One row for each <see cref="COST_TYPE"/>.</summary>
    public Node[] GachaCostInfo = [];

    Label offeringName = null!;
    Label offeringInfo = null!;
    Label question = null!;
    Node costRows = null!;

    enum Line { Title, SummonOne, SummonMulti, Held, Cost, Confirm, AskOne, AskMulti, Unnamed }

    protected override Node Build()
    {
        // Built first, because the title strip below is given the banners it must load.
        GachaBannerClass = QZ_GachaBannerClass.Build();
        return Kit.Group(
            BannerLayer = GachaBannerClass.Node,
            Fireflies.Build(),
            GachaTitleClass = QZ_GachaTitleClass.Build(this, GachaBannerClass).At(0, -432),
            ButtonList = BuildButtons().At(640, 40),
            Kit.Plate(Texts[Line.Title]).At(-520, Kit.HeaderY),
            GachaConfirm = BuildConfirmation());
    }

    /// <summary>
    /// The Expense label starts empty and is filled by FillDrawButtons, which also sets the sprite
    /// of the single-draw button anew.
    /// </summary>
    static Node DrawButton(string name, string sprite, Action click, params ReadOnlySpan<ISceneObject> captions) =>
        Kit.Tappable(name, (464, 112), click, Kit.Sprite(sprite, (464, 112)).Holding(captions).Holding(
            Kit.Sprite("pill", (168, 56)).At(128, 4),
            Kit.Icon(68).At(64, 4),
            Kit.Heading("", 100).Sized(30).Called("Expense").RightAt(196, 4)));

    /// <summary>
    /// The description gets no position here, since FitDescription sets its height and middle once
    /// the number of costs is known.
    /// </summary>
    Node BuildButtons() => Kit.Panel((528, 688),
        offeringName = Kit.Title("", 448).Sized(44).At(0, 264),
        Kit.Divider(400).At(0, 216),
        offeringInfo = Kit.Paragraph("", (448, DescriptionTop - DescriptionBottom)).Sized(26),
        PlayerInfoDummy = Kit.Well((464, HoldingHeight),
            Kit.Note(Texts[Line.Held], 200).LeftAt(-204, 0),
            Kit.Icon(60).At(64, 0),
            Kit.Heading("", 116).Sized(30).Called("Point").RightAt(212, 0)).Called("Holding").At(0, -24).Hidden().Node,
        GachaOneButton = DrawButton("GachaOneButton", StoneButtonSprite, OneGachaClick,
            Kit.Heading(Texts[Line.SummonOne], 220).LeftAt(-204, 4)).At(0, -128),
        GachaMultiButton = DrawButton("GachaMultiButton", "button_main", MultiGachaClick,
            Kit.Heading(Texts[Line.SummonMulti], 180).Tinted(Palette.Ink).RightAt(-24, 4),
            Kit.Heading("", 48).Tinted(Palette.Ink).Called("Count").LeftAt(-22, 4)).At(0, -256),
        InfoButton = Kit.RoundButton("InfoButton", "glyph_info", InfoButtonClick, size: 72).At(252, 332)).Called("ButtonList");

    Node BuildConfirmation()
    {
        // SetConfirmButton indexes this array with the COST_TYPE value, so the rows must stay in
        // the enum's order, from STONE at 0 to ITEM at 5; MAX has no row.
        GachaCostInfo =
        [
            CostRow("ConfirmStoneButton", Confirm1Click),
            CostRow("ConfirmPaidStoneButton", Confirm2Click),
            CostRow("ConfirmFreeStoneButton", Confirm3Click),
            CostRow("ConfirmMoneyButton", Confirm4Click),
            CostRow("ConfirmContributionButton", Confirm5Click),
            CostRow("ConfirmItemButton", Confirm6Click),
        ];
        // Room for all three kinds that an offering may take.
        return Kit.Dialog(Texts[Line.Title], (1040, 640), close: ConfirmClose,
            question = Kit.Heading("", 880).Sized(44).At(0, 204),
            GachaConfirmDes = Kit.Paragraph("", (880, 112)).Sized(30).Tinted(Palette.Quiet).At(0, 108),
            Kit.Group(costRows = Kit.Named("Costs", GachaCostInfo)).At(0, -140)).Called("GachaConfirm").Hidden();
    }

    /// <summary>
    /// The button carries its own confirm action, so a click tells ConfirmClick the kind of payment
    /// without a lookup of the row.
    /// </summary>
    Node CostRow(string button, Action confirm) => Kit.Well((928, 96),
        Kit.Icon(80).At(-404, 0),
        Kit.Note(Texts[Line.Held], 220).LeftAt(-336, 22),
        Kit.Heading("", 220).Called("Point").LeftAt(-336, -16),
        Kit.Note(Texts[Line.Cost], 220).LeftAt(-64, 22),
        Kit.Heading("", 220).Tinted(Palette.Gold).Called("UsePoint").LeftAt(-64, -16),
        Kit.Button(button, Texts[Line.Confirm], confirm, Tone.Main, width: 232, height: 80).At(336, 0)).Hidden().Node;
}
