/*
 * Builds the quest dialog, with the star conditions and the sweep panel on the left and the
 * creatures, finds and start button on the right. Build calls one method for each block, and these
 * fill the fields that the rest of the class writes to, so the fields are null or empty until
 * Build has run. Several pieces share one place, and what the player sees depends on which of them
 * is active. A change of position or size therefore has to be made to all pieces of such a stack.
 */
namespace Lanternfall.Game.Screens.Quest.Info;

public sealed partial class QZ_BattleQuestInfoClass
{
    const int StatsBlessingIcon = QZ_Define.SKILL_ICON_ID_OFFSET + 16;

    static readonly Extent SweepPanel = (640, 232);

    public Node[] IconBuff = [];
    public Node[] IconStar = [];
    /// <summary>
    /// StarBG, IconStar, IconComplete and TextCondition run in parallel: index 0 is Won, 1
    /// NobodyFell and 2 Quick.
    /// </summary>
    public Node[] StarBG = [];
    public Node[] IconComplete = [];
    public Label[] TextCondition = [];

    /// <summary>The sweep panel.</summary>
    public Node Conidtion = null!;

    public Label TextQuestName = null!;
    public Label TextStamina = null!;
    public Label TextTicket = null!;
    public QZ_SlotIconClass[] IconTicket = [];
    public Label ButtonText = null!;
    public ScrollArea ScrollableArea = null!;
    public ScrollArea ScrollableAreaItem = null!;
    public QZ_PartySlotButtonClass DummyButton = null!;
    public QZ_PartySlotButtonClass Dummy2Button = null!;
    public QZ_ItemListButtonClass DummyItemButton = null!;
    public Label QuestCount = null!;
    public Node StartButton = null!;
    public Node ResetButton = null!;
    public Node VIPCover = null!;
    public Label VIPCoverText = null!;

    Button batchButton = null!;
    Node sweepCover = null!;
    Node noSweep = null!;
    Node onceOnly = null!;

    /// <summary>
    /// The values are keys into Texts. The first row runs from 0 to 12, so a member inserted there
    /// shifts those behind it; the second starts again at 93 and ends with SweepMany at 99.
    /// </summary>
    enum Line
    {
        Won, NobodyFell, Quick, Creatures, Finds, Sweep, SweepOnce, SweepLocked, NoSweep, Stamina, Start, Reset, OnceOnly,
        NoPlaysLeft = 93, NeedsVip, PlaysLeft, AskStones, AskTickets, NoTickets, SweepMany,
    }

    protected override Node Build()
    {
        // noSweep and Conidtion share one place. Conidtion starts hidden, so the panel says that
        // there is no sweep until the two are switched.
        var root = Kit.Dialog("", (1440, 832), close: OnBackButtonClick,
            BuildStars().At(-352, 120),
            noSweep = Kit.Well(SweepPanel, Kit.Paragraph(Texts[Line.NoSweep], (560, 120)).Tinted(Palette.Quiet))
                .At(-352, -248).Node,
            Conidtion = BuildSweep().At(-352, -248).Hidden(),
            BuildLists().At(336, 120),
            BuildStart().At(336, -248)).At(0, -48);
        // The dialog is built with an empty title, and its label is kept here to take the quest's
        // name later.
        TextQuestName = Kit.TitleOf(root);
        return root;
    }

    /// <summary>An amount whose figure begins with a sign for "times", and so must stand right behind its icon.</summary>
    static Node Times(int icon, out Label figure) =>
        Kit.Group(Kit.Icon(72, icon).At(-40, 0), figure = Kit.Heading("", 104).Sized(40).LeftAt(0, 0));

    Node BuildStars()
    {
        Line[] conditions = [Line.Won, Line.NobodyFell, Line.Quick];
        // Each spread runs its query at once, so the arrays hold finished nodes, one for each
        // condition.
        StarBG = [.. conditions.Select(_ => Kit.Sprite("star_empty", (136, 136)).Node)];
        IconStar = [.. conditions.Select(_ => Kit.Sprite("star_earned", (136, 136)).Hidden().Node)];
        IconComplete = [.. conditions.Select(_ => Kit.Sprite("glyph_check", (48, 48)).Tinted(Palette.Gain).Hidden().Node)];
        TextCondition = [.. conditions.Select(line => Kit.Body(Texts[line], 456).Sized(30).LeftAt(-200, 0))];
        // This query stays lazy and runs once, in the spread for Kit.Column below. Running it
        // again would build a second set of cards around the same check marks and labels.
        var rows = conditions.Select((_, star) =>
            Kit.Card((592, 72), Kit.Sprite("check_box", (48, 48)).Holding(IconComplete[star]).At(-248, 0), TextCondition[star]));
        // Both star rows have the same step and place, so each earned star lies on its empty one.
        // The onceOnly title takes that same place, so it is meant to stand in for the stars and
        // not beside them.
        return Kit.Well((640, 456),
            Kit.Row(152, StarBG).At(0, 136),
            Kit.Row(152, IconStar).At(0, 136),
            onceOnly = Kit.Title(Texts[Line.OnceOnly], 560).Sized(40).At(0, 136).Hidden().Node,
            Kit.Column(84, [.. rows]).At(0, -84)).Node;
    }

    Node BuildSweep()
    {
        // One icon for each button, because a node has one place; ShowSweep sets both to the same
        // payment.
        IconTicket = [Kit.Icon(56), Kit.Icon(56)];
        var once = SweepButton("AutoButton", AutoButtonClick, IconTicket[0], Kit.Heading(Texts[Line.SweepOnce], 184));
        var many = SweepButton("Auto10Button", Auto10ButtonClick, IconTicket[1], ButtonText = Kit.Heading("", 184));
        // Kept so that ShowSweep can disable the button itself; VIPCover only lies over it.
        batchButton = many.Require<Button>();
        // As large as the multi-sweep button and held by it, so the single sweep stays uncovered.
        VIPCover = Kit.Sprite("comf_f02b", (288, 96)).Holding(
            Kit.Sprite("glyph_lock", (40, 40)).Tinted(Palette.Quiet).At(-96, 0),
            VIPCoverText = Kit.Body("", 184).Tinted(Palette.Quiet).At(24, 0)).Hidden().Node;
        // Spans the whole panel and, unlike VIPCover, starts visible, so the sweep appears locked
        // until this cover is switched off.
        sweepCover = Kit.Well(SweepPanel,
            Kit.Sprite("rounded", SweepPanel.Grown(-4)).Tinted(Palette.Night.WithAlpha(0.94f)),
            Kit.Sprite("glyph_lock", (64, 64)).Tinted(Palette.Quiet).At(0, 32),
            Kit.Body(Texts[Line.SweepLocked], 560).Tinted(Palette.Quiet).At(0, -40)).Blocking(SweepPanel).Node;
        return Kit.Well(SweepPanel,
            Kit.Heading(Texts[Line.Sweep], 320).Tinted(Palette.Gold).LeftAt(-288, 64),
            Times(QZ_Define.ICON_ID_SWEEP_TICKET, out TextTicket).At(208, 64),
            once.At(-152, -40),
            many.Holding(VIPCover).At(152, -40),
            sweepCover.Called(Kit.ButtonGraphic)).Node;

        static Node SweepButton(string name, Action click, QZ_SlotIconClass payment, Label caption) =>
            Kit.Tappable(name, (288, 96), click,
                Kit.Sprite("button_plain", (288, 96)).Holding(payment.At(-96, 4), caption.Sized(30).At(28, 4)));
    }

    Node BuildLists()
    {
        // Both templates feed the same list. They are built alike, and only the second gets the
        // crown that marks a leader.
        DummyButton = QZ_PartySlotButtonClass.Build(136).Called("Enemy").At(88, 0).Hidden();
        Dummy2Button = QZ_PartySlotButtonClass.Build(136).Called("Leader").At(88, 0).Hidden();
        Dummy2Button.Holding(Kit.Sprite("leader_crown").Turned(20).At(-48, 56));
        // The object has to exist before the next line, which binds its own ButtonClick as the
        // click action.
        DummyItemButton = new QZ_ItemListButtonClass();
        // The first Hidden applies to the template, the second only to its count label, so the
        // template carries no visible amount.
        DummyItemButton.Build(124, DummyItemButton.ButtonClick).Called("Drop").At(84, 0).Hidden().ItemCount.Hidden();
        ScrollableArea = Kit.List("Enemies", (664, 168), Axis.Horizontal, DummyButton, Dummy2Button);
        ScrollableAreaItem = Kit.List("Drops", (664, 160), Axis.Horizontal, DummyItemButton);
        return Kit.Group(
            Kit.Heading(Texts[Line.Creatures], 600).Sized(30).Tinted(Palette.Gold).LeftAt(-328, 208),
            Kit.Well((672, 176), ScrollableArea).At(0, 92),
            Kit.Heading(Texts[Line.Finds], 600).Sized(30).Tinted(Palette.Gold).LeftAt(-328, -36),
            Kit.Well((672, 164), ScrollableAreaItem).At(0, -146));
    }

    Node BuildStart()
    {
        // This order fixes the indexes of IconBuff: 0 for the stats blessing, 1 for money and 2
        // for experience. All three start hidden.
        int[] blessings = [StatsBlessingIcon, QZ_Define.ICON_ID_MONEY, QZ_Define.ICON_ID_EXP];
        IconBuff = [.. blessings.Select(icon =>
            Kit.Group(Kit.Icon(60, icon), Kit.Sprite("glyph_up", (32, 32)).Tinted(Palette.Gain).At(24, -20)).Hidden())];
        // StartButton and ResetButton have the same place and size, and ResetButton starts hidden.
        // Code that shows one has to hide the other, or they overlap.
        return Kit.Group(
            Kit.Row(80, IconBuff).At(-216, 72),
            QuestCount = Kit.Body("", 400).At(136, 72),
            Kit.Note(Texts[Line.Stamina], 200).At(-224, -8),
            Times(QZ_Define.ICON_ID_STAMINA, out TextStamina).At(-224, -64),
            StartButton = Kit.Button("QuestStartButton", Texts[Line.Start], StartButtonClick, Tone.Main, 400, 120).At(136, -48),
            ResetButton = Kit.Button("ResetButton", Texts[Line.Reset], RefrechButtonClick, Tone.Main, 400, 120)
                .At(136, -48).Hidden());
    }
}
