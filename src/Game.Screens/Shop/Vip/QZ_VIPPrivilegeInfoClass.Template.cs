/*
 * Builds the node tree of the VIP dialog and hands its parts to the rest of the class through
 * fields. Build leaves the labels blank and their template dot hidden; Show, ShowProgress and
 * SetVip fill them afterwards, so Build has to have run before any of those. What belongs to one
 * VIP level sits under page, which lets Show switch it off as a whole while the progress bar at
 * the top stays.
 */
namespace Lanternfall.Game.Screens.Shop.Vip;

public sealed partial class QZ_VIPPrivilegeInfoClass
{
    public Label VIPCur = null!;
    public Label VIPNextPoint = null!;
    public Node VipBarCover = null!;
    public Label VIPLevel = null!;
    public Label VIPName = null!;
    public Label VIPDes = null!;
    public DotClass DummyDot = null!;
    public Label TextBack = null!;
    public Label TextNext = null!;
    public Node BackButton = null!;
    public Node NextButton = null!;
    public ScrollArea ScrollableArea = null!;

    Node page = null!;

    /// <summary>
    /// The values are text numbers, and unnumbered names count up from the one before: SweepTickets
    /// is 51, StaminaRefills 52 and DungeonBonus 69. A name put in the middle would shift the later
    /// ones onto other texts.
    /// </summary>
    enum Line
    {
        Title,
        SweepTickets = 51, StaminaRefills, MoneyExchanges, SkillPointRefills, Explorations, ArenaResets, EliteResets, SkillPoints,
        SnatchEnergy, SnatchMinutes, Assists, StoneSweep, ShopRefreshes, BatchSweep, GuildBonus, GuildQuestBonus, VipShop,
        Dungeons, DungeonBonus,
        Threshold = 98,
        Missing,
    }

    public UITextMeshClass Texts { get; private set; } = new();

    public Node Build() => Kit.Dialog(Texts[Line.Title], (1280, 904), close: OnBackButtonClick,
        VIPCur = Kit.Title("", 336).Sized(64).At(-400, 320),
        VIPNextPoint = Kit.Body("", 760).LeftAt(-184, 344),
        BuildBar((768, 32)).At(200, 296),
        page = Kit.Group(
            Kit.Card((368, 536),
                Kit.Sprite("rays", (360, 360)).Tinted(Palette.Gold.WithAlpha(0.6f)).Glowing().Spinning(10).At(0, 80),
                Kit.Sprite("home_cup", (224, 224)).At(0, 80),
                VIPLevel = Kit.Title("", 320).Sized(56).At(0, -104),
                VIPName = Kit.Paragraph("", (304, 88)).Tinted(Palette.Quiet).At(0, -184)).At(-400, -24),
            Kit.Well((776, 536), ScrollableArea = Kit.List("Privileges", (760, 512), BuildPrivileges())).At(196, -24),
            BackButton = PagingButton("PreviousLevelButton", BackButtonClick, side: -1, out TextBack),
            NextButton = PagingButton("NextLevelButton", NextButtonClick, side: 1, out TextNext),
            Kit.Group(DummyDot = DotClass.Build().Hidden()).At(-DotPitch / 2, -364)));

    static Node PagingButton(string name, Action click, int side, out Label level) =>
        Kit.Tappable(name, (256, 80), click, Kit.Sprite("button_plain", (256, 80)).Holding(
            Kit.Sprite(side < 0 ? "glyph_back" : "glyph_next", (44, 44)).At(side * 84, 3),
            level = Kit.Heading("", 152).At(side * -20, 4))).At(side * 456, -364);

    /// <summary>
    /// Anchored at its top left corner, so the text grows downwards from a fixed first line as
    /// AddDes appends to it.
    /// </summary>
    Label BuildPrivileges()
    {
        VIPDes = Kit.Body("", 696).Anchored(Anchor.TopLeft).At(-348, -20);
        VIPDes.LineSpacing = 1.6f;
        return VIPDes;
    }

    /// <summary>
    /// The gold bar is full from the start and a dark cover hides the part not yet earned. The
    /// cover is anchored at the right edge, so a smaller horizontal scale uncovers gold from the
    /// left.
    /// </summary>
    Node BuildBar(Extent size)
    {
        var inner = size.Grown(-4);
        VipBarCover = Kit.Quad(inner, Palette.Well).Anchored(Anchor.Right).At(inner.Width / 2, 0).Node;
        return Kit.Bar(size, Palette.Gold).Holding(Kit.Group(VipBarCover).With(new ClipArea { Size = inner })).Node;
    }
}
