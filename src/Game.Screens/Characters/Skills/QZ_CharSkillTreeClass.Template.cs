/*
 * Builds the nodes of the skill page: character info and active slots on the left, the skill list
 * on the right, and the top bar. These four parts are wrapped by Sliding, so that Show can move
 * each in by itself. Build assigns the fields along the way but leaves the character's labels
 * blank, and SetInfo fills them later. DummyButton is a hidden template that CreateSkillButton
 * copies, whereas the DummyTitle nodes are themselves shown, and BuildSkillList moves them into
 * place.
 */
namespace Lanternfall.Game.Screens.Characters.Skills;

public sealed partial class QZ_CharSkillTreeClass
{
    /// <summary>
    /// The number of talent icons. Abilities beyond the fourth are not shown, and SetInfo gives a
    /// default value to icons that have no ability.
    /// </summary>
    const int AbilitySlots = 4;
    const float LeftX = -540;
    const float LeftWidth = 560;

    public UIFadeInOut TopBarLayout = null!;
    public UIFadeInOut InfoLayout = null!;
    public UIFadeInOut SlotLayout = null!;
    public UIFadeInOut SkillLayout = null!;
    public Label charName = null!;
    public Label textPower = null!;
    public Label textLevel = null!;
    public QZ_SlotIconClass charIcon = null!;
    public QZ_SlotRareClass slotRare = null!;
    public ElementRow charType = null!;
    public QZ_SlotIconClass[] abilityIcon = [];
    public ScrollArea ScrollableArea = null!;
    public QZ_SkillTreeButtonClass DummyButton = null!;
    public Node[] DummyTitle = [];
    public Node UpgradeEffect = null!;

    ActiveSkillRow activeSkills = null!;

    /// <summary>
    /// The values pick lines of the page's text, so the order here has to follow the order of those
    /// lines. The enum is internal because the skill rows take their captions from the same text.
    /// </summary>
    internal enum Line
    {
        Title,
        Level,
        Power,
        Talents,
        InBattle,
        SlotTip,
        Basic,
        Normal,
        Special,
        NotLearned,
        Equip,
        Unequip,
        LevelUp,
        Learn,
        HighestLevel = 98,
    }

    protected override Node Build() => Kit.Page(Texts[Line.Title],
            InfoLayout = Sliding(BuildInfo().At(LeftX, 216)),
            SlotLayout = Sliding(Kit.Panel((LeftWidth, 408),
                Kit.Heading(Texts[Line.InBattle], 480).Tinted(Palette.Gold).At(0, 148),
                activeSkills = ActiveSkillRow.Build(116, SkillButtonClick).At(0, 36),
                Kit.Paragraph(Texts[Line.SlotTip], (480, 120)).Sized(24).Tinted(Palette.Quiet).At(0, -108)).At(LeftX, -244)),
            SkillLayout = Sliding(BuildList().At(292, 0)))
        .Holding(TopBarLayout = Sliding(BuildTopBar()), UpgradeEffect = GrowthPieces.Burst(320, Palette.Gold));

    /// <summary>
    /// The panel keeps its offset inside a group of its own, so the group can slide and come to
    /// rest at 0 wherever the panel stands.
    /// </summary>
    static UIFadeInOut Sliding(Node panel) => Kit.Group(panel).Attach<UIFadeInOut>();

    Node BuildInfo()
    {
        // Made before the panel, since Kit.Row below needs the finished array.
        abilityIcon = [.. Enumerable.Range(0, AbilitySlots).Select(_ => Kit.Icon(76))];
        return Kit.Panel((LeftWidth, 464),
            charIcon = Kit.Slot(184).At(-152, 104),
            charName = Kit.Title("", 284).Sized(42).WrappingIn(68).LeftAt(-36, 164),
            slotRare = Kit.Stars(44).At(52, 104),
            Kit.Note(Texts[Line.Level], 40).LeftAt(-36, 40),
            textLevel = Kit.Heading("", 80).LeftAt(4, 43),
            charType = ElementRow.Build().At(220, 44),
            Kit.Well((488, 80),
                Kit.Body(Texts[Line.Power], 160).Tinted(Palette.Quiet).LeftAt(-220, 0),
                textPower = Kit.Heading("", 260).Sized(42).Tinted(Palette.Gold).RightAt(220, 0)).At(0, -48),
            Kit.Body(Texts[Line.Talents], 128).Tinted(Palette.Quiet).LeftAt(-220, -152),
            Kit.Row(84, abilityIcon).At(80, -152));
    }

    Node BuildList()
    {
        // The order must be basic, normal, special: BuildSkillList pairs these titles with the
        // slot types by position.
        DummyTitle = [.. new[] { Line.Basic, Line.Normal, Line.Special }.Select(line => Kit.Group(
            Kit.Body(Texts[line], 280).Tinted(Palette.Gold).LeftAt(-472, -28),
            Kit.Divider(680).At(140, -28)))];
        DummyButton = QZ_SkillTreeButtonClass.Build(Texts).Hidden();
        return Kit.Panel((1056, 896), Kit.Well((1008, 848)),
            ScrollableArea = Kit.List("Skills", (1008, 840), [DummyButton, .. DummyTitle]));
    }
}
