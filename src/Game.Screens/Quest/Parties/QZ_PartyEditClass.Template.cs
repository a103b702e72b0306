/*
 * Builds the editor's node tree and fills the public fields through which the rest of the class
 * reaches it. Build calls one builder for each area, and each stores its nodes as it places them,
 * so the fields are usable only after Build has run. Nodes that depend on the mode or tab are
 * switched later by SetState and SelectList, and the two main buttons start hidden until they
 * slide in. The hidden Dummy tiles serve the lists: two are copied, while the remove tile is used
 * itself.
 */
namespace Lanternfall.Game.Screens.Quest.Parties;

public sealed partial class QZ_PartyEditClass
{
    const float TileSize = 168;
    /// <summary>
    /// Leaves a gap of 32 between tiles of 168.
    /// </summary>
    const float SlotPitch = 200;

    public Node EditTitle = null!;
    public Node EditTeamTitle = null!;
    public Label EditTeamText = null!;
    public Node EditPVP = null!;
    public Node EditPVPef = null!;
    public Node EditExplore = null!;
    public Node EditSnatch = null!;
    public Label TextPower = null!;
    /// <summary>
    /// The index is the slot number in the edited party, so Seat can write both with one index.
    /// </summary>
    public QZ_PartySlotButtonClass[] SlotButton = [];
    public ScrollArea ScrollAreaClass = null!;
    /// <summary>
    /// Stays hidden as the pattern that BuildCharList copies for each character.
    /// </summary>
    public QZ_PartySlotButtonClass DummyButton = null!;
    /// <summary>
    /// Not a pattern: it joins CharButtonList itself as the first tile, and TileOf falls back to
    /// it.
    /// </summary>
    public QZ_PartySlotButtonClass DummyRemoveButton = null!;
    /// <summary>
    /// The pattern for the rows of preset teams.
    /// </summary>
    public QZ_PartyTeamButtonClass DummyTeamButton = null!;
    public Node StartButton = null!;
    public Node EditButton = null!;
    /// <summary>
    /// Must keep the order of PartyTab, because SelectList uses the enum value as the index here.
    /// </summary>
    public ButtonBaseClass[] GroupButton = [];
    /// <summary>
    /// StartText and StartText2 lie on the same button; SetState shows the second for the defence
    /// party and the first otherwise.
    /// </summary>
    public Node StartText = null!;
    public Node StartText2 = null!;
    public Node EmptySummon = null!;
    public Node EmptyAssist = null!;

    /// <summary>
    /// The values are keys into Texts and follow from position, Title being 0 and SaveTeam 25. A
    /// line inserted among them shifts those after it, up to NeedsThree.
    /// </summary>
    enum Line
    {
        Title, HowTo, ForQuest, ForTeam, ForArena, ForDefence, ForExploring, ForSnatch,
        Field, Reserve, Power, Keepers, Friends, Summons, Teams, NoFriends, NoSummons,
        Remove, InParty, Levels, Use, Edit, NewTeam, Start, Save, SaveTeam,
        /// <summary>
        /// Numbering restarts at 96, so EditingTeam is 97, Exploring 98 and NobodyChosen 99.
        /// </summary>
        NeedsThree = 96, EditingTeam, Exploring, NobodyChosen,
    }

    protected override Node Build()
    {
        var backdrop = Kit.Picture(Kit.FullScreen).Blocking(Kit.FullScreen);
        backdrop.Texture = Resources.Load<Texture>(QZ_BGClass.DEFALUT_BG);
        return Kit.Group(
            Kit.Quad(Kit.FullScreen, Palette.Night),
            backdrop,
            Kit.Plate(Texts[Line.Title]).At(-520, Kit.HeaderY),
            BuildPurposes().At(300, Kit.HeaderY),
            BuildSlots().At(0, 272),
            BuildTabs().At(-340, 0),
            BuildLists().At(0, -128),
            BuildActions().At(620, 0)).AtDepth(Depth.Dialog);
    }

    Node BuildActions()
    {
        (StartText, StartText2) = (Text(Line.Start), Text(Line.Save));
        StartButton = MainButton("PartyStartButton", StartButtonClick, StartText, StartText2);
        EditButton = MainButton("TeamSaveButton", EditConfirmClick, Text(Line.SaveTeam));
        return Kit.Group(StartButton, EditButton);

        Node Text(Line line) => Kit.Heading(Texts[line], 340).Sized(40).Tinted(Palette.Ink).At(0, 4).Node;

        // Returned hidden; Slide activates the button when it moves in.
        static Node MainButton(string name, Action click, params ISceneObject[] captions) =>
            Kit.Tappable(name, (400, 112), click, Kit.Sprite("button_main", (400, 112)).Holding(captions)).Animated().Hidden();
    }

    /// <summary>Each card covers those before it, so the one for a team's edit comes last.</summary>
    Node BuildPurposes()
    {
        return Kit.Group(
            EditTitle = Purpose(Line.ForQuest, HowTo()),
            EditPVP = Purpose(Line.ForArena, HowTo()),
            EditPVPef = Purpose(Line.ForDefence, HowTo()),
            EditExplore = Purpose(Line.ForExploring, HowTo()),
            EditSnatch = Purpose(Line.ForSnatch, HowTo()),
            EditTeamTitle = Purpose(Line.ForTeam, EditTeamText = Kit.Note("", 960).Tinted(Palette.Gold)));

        // Makes a new label for each card, since each holds its own.
        Label HowTo() => Kit.Note(Texts[Line.HowTo], 960);

        // Returns the node of the card, so that SetState can switch the whole purpose with one
        // flag.
        Node Purpose(Line line, Label detail) =>
            Kit.Card((1040, 96), Kit.Heading(Texts[line], 960).Sized(30).LeftAt(-488, 18), detail.LeftAt(-488, -18)).Node;
    }

    Node BuildSlots()
    {
        // The order sets the slot numbers: the first three become the field and the other two the
        // reserve.
        Action[] clicks = [Slot1Button, Slot2Button, Slot3Button, Slot4Button, Slot5Button];
        // Each button is named after its click method, so renaming Slot1Button also renames the
        // node. The click given here replaces the tile's default, which would offer its character
        // to SelectChar.
        SlotButton = [.. clicks.Select(click => QZ_PartySlotButtonClass.BuildButton(click.Method.Name, TileSize, click))];
        foreach (var slot in SlotButton)
        {
            // Behind the portrait, which covers it.
            slot.Node.Child(Kit.ButtonGraphic + "/slot_back").Holding(Kit.Sprite("glyph_plus", (56, 56)).Tinted(Palette.Blue));
        }

        return Kit.Panel((1640, 272),
            Places(Line.Field, SlotButton[..PlacesOnTheField]).At(-464, 0),
            Places(Line.Reserve, SlotButton[PlacesOnTheField..]).At(96, 0),
            Kit.Sprite("glow", (420, 260)).Tinted(Palette.Gold.WithAlpha(0.2f)).At(560, 0),
            Kit.Sprite("party_power").At(420, 0),
            Kit.Body(Texts[Line.Power], 260).Tinted(Palette.Quiet).LeftAt(508, 40),
            TextPower = Kit.Title("", 260).Sized(64).LeftAt(508, -24));

        // The well widens with its slots: three take 3 * 200 + 32 = 632, two take 432.
        Node Places(Line caption, QZ_PartySlotButtonClass[] slots) => Kit.Well((slots.Length * SlotPitch + 32, 232),
            Kit.Note(Texts[caption], 360).At(0, 92),
            Kit.Row(SlotPitch, slots).At(0, -16)).Node;
    }

    Node BuildTabs()
    {
        // Only the first tab is Animated, and ShowEffect slides only GroupButton[0].
        GroupButton =
        [
            Tab("SelfButton", Line.Keepers, SelfButtonClick).Animated(),
            Tab("FriendButton", Line.Friends, FriendButtonClick),
            Tab("HeroButton", Line.Summons, HeroButtonClick),
            Tab("DefaultButton", Line.Teams, DefaultButtonClick),
        ];
        return Kit.Row(232, GroupButton);

        ButtonBaseClass Tab(string name, Line caption, Action click) =>
            Kit.Tab(name, Texts[caption], click, 224).At(0, TabShownY);
    }

    Node BuildLists()
    {
        // Built without a click, it keeps the tile's own, and as it holds no character it reports
        // UID 0, which SelectChar takes as removal.
        DummyRemoveButton = QZ_PartySlotButtonClass.BuildButton("RemoveButton", TileSize).At(-665, -104).Hidden();
        DummyRemoveButton.Node.Child(Kit.ButtonGraphic).Holding(
            Kit.Sprite("glyph_minus", (64, 64)).Tinted(Palette.Quiet).At(0, 20),
            Kit.Note(Texts[Line.Remove], 136).At(0, -40));

        DummyButton = QZ_PartySlotButtonClass.BuildButton("Keeper", TileSize).At(-665, -104).Hidden();
        // The mark is placed on the button and also handed to slotSelect, through which the lists
        // switch it. It starts hidden, as most characters are not in the party.
        DummyButton.Node.Child(Kit.ButtonGraphic).Holding(DummyButton.slotSelect.Equiping = Kit.Named("Mark",
            Kit.Sprite("rounded", (152, 152)).Tinted(Palette.Well.WithAlpha(0.45f)),
            Kit.Sprite("ribbon", (176, 40)).Holding(Kit.Heading(Texts[Line.InParty], 144).Sized(24).Tinted(Palette.Ink))
                .At(0, -24)).Hidden());

        // Line is private to this class, so the row is given finished captions.
        DummyTeamButton = QZ_PartyTeamButtonClass
            .Build(Texts[Line.Levels], Texts[Line.Use], Texts[Line.Edit], Texts[Line.NewTeam]).At(0, -104).Hidden();
        // The two empty states lie over the same panel as the list, and SelectList shows each only
        // on its own tab.
        return Kit.Panel((1640, 488),
            Kit.Well((1584, 440)),
            ScrollAreaClass = Kit.List("Keepers", (1584, 432), DummyRemoveButton, DummyButton, DummyTeamButton),
            EmptyAssist = Kit.EmptyState(Texts[Line.NoFriends]),
            EmptySummon = Kit.EmptyState(Texts[Line.NoSummons]));
    }
}
