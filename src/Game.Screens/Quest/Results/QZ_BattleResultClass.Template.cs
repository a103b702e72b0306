/*
 * Builds the node tree of the result screen and keeps references to the parts that the schedule
 * drives. Build has to run before OnStarted, which already uses the layers, the labels and the
 * slots. Much of the tree starts hidden or clear: OnStarted picks the victory or defeat layer,
 * FadeInBoard reveals the panel, and the schedule turns on the stars and finally the exit button.
 * Arrays such as IconStar and SlotButton are filled before the rows that take them, and their
 * indexes are the ones used later.
 */
using Lanternfall.Engine.Packages.Format;

namespace Lanternfall.Game.Screens.Quest.Results;

public sealed partial class QZ_BattleResultClass
{
    const float HeadlineY = 464;
    /// <summary>
    /// Shared by the star row and the rays behind it; the advice on defeat sits 16 lower, where the
    /// stars would be.
    /// </summary>
    const float StarsY = 344;
    /// <summary>
    /// Both party rows use this pitch, which keeps the vacant places exactly behind the slots.
    /// </summary>
    const float MemberPitch = 264;

    public QZ_BGMClass BGMLayer = null!;
    /// <summary>
    /// OnStarted makes exactly one of this and SakuraLayer active.
    /// </summary>
    public Node LostLayer = null!;
    public Node SakuraLayer = null!;
    public Node IconStarLayer = null!;
    public UIEffectColor[] IconStar = [];
    /// <summary>
    /// Runs parallel to IconStar: ScheduleStar switches on the glow and fades in the star of the
    /// same index.
    /// </summary>
    public Node[] IconStarEff = [];
    public QZ_SlotIconClass PlayerIcon = null!;
    public Label PlayerLevel = null!;
    public Label GainMoney = null!;
    public Label GainExp = null!;
    public QZ_BattleResultSlotButtonClass[] SlotButton = [];
    public Node ExitButton = null!;
    public ScrollArea ScrollableArea = null!;
    /// <summary>
    /// The pattern row that ScheduleReward copies for the items found.
    /// </summary>
    public FoundItem DummyButton = null!;

    /// <summary>The panel under the headline, clear until its portraits are in.</summary>
    Node Board = null!;

    Node nothingFound = null!;

    /// <summary>
    /// The values are the numbers under which the texts are looked up, so a name inserted in the
    /// first row shifts those after it.
    /// </summary>
    enum Line
    {
        Victory, Defeat, Advice, Level, LevelUp, Found, NothingFound, Exit,
        /// <summary>
        /// ScheduleFeature looks its line up as FeatureLines plus the feature id. ShopOpened and
        /// ArenaOpened simply take the next two numbers, so they fit only while the ids of those
        /// features follow the guild's in this order.
        /// </summary>
        GuildOpened = FeatureLines + QZ_Define.FEATURE_GUILD, ShopOpened, ArenaOpened,
        StaminaBonus = 97, StaminaRow, LevelRow,
    }

    public Node Build() => Kit.Group(
        BGMLayer = new Node("BGMLayer").Attach<QZ_BGMClass>(),
        SakuraLayer = BuildVictory().Hidden(),
        LostLayer = BuildDefeat().Hidden(),
        Board = Kit.Panel((1440, 616), BuildPlayer().At(0, 232), BuildParty().At(0, 32), BuildItems().At(0, -200)).At(0, -40)
            .With(new TintGroup { Alpha = 0 }),
        IconStarLayer = BuildStars().At(0, StarsY).Hidden(),
        ExitButton = Kit.Button("ExitButton", Texts[Line.Exit], ExitButtonClick, Tone.Main, 400, 104).Animated().Hidden());

    static Node BuildPetals() => new Node("Petals").At(0, 600).With(new ParticleEmitter
    {
        Sprite = Atlases.Find("petal"),
        Settings = new ParticleDefinition
        {
            Loop = true,
            Rate = 7,
            Lifetime = new(7, 9),
            Area = new(2200, 40),
            Direction = new(245, 275),
            Speed = new(110, 190),
            Sway = 48,
            Size = new(20, 40),
            Rotation = new(0, 360),
            Spin = new(-120, 120),
            Colors = ["#FFE9B8FF", "#FFC7B0E0", "#FFB0B000"],
        },
    });

    Node BuildVictory() => Kit.Named("SakuraLayer",
        Kit.Sprite("rays", (1100, 1100)).Tinted(Palette.Gold.WithAlpha(0.35f)).Glowing().Spinning(8).At(0, StarsY),
        BuildPetals(),
        Kit.Sprite("laurel").At(-288, HeadlineY - 8),
        Kit.Sprite("laurel").Mirrored().At(288, HeadlineY - 8),
        Kit.Title(Texts[Line.Victory], 440).Sized(96).Outlined().At(0, HeadlineY));

    Node BuildDefeat() => Kit.Named("LostLayer",
        Kit.Quad(Kit.FullScreen, Palette.Well.WithAlpha(0.3f)),
        Kit.Title(Texts[Line.Defeat], 600).Sized(96).Outlined().Tinted(Palette.Quiet).At(0, HeadlineY - 24),
        Kit.Body(Texts[Line.Advice], 1360).Sized(30).Outlined().At(0, StarsY - 16));

    /// <summary>
    /// Three rows of equal pitch lie over one another: glows, empty stars and earned stars. The
    /// empty ones are not hidden, so an unearned star still shows its outline once the layer is
    /// active.
    /// </summary>
    Node BuildStars()
    {
        var stars = Enumerable.Range(0, QuestStars.Most);
        IconStar = [.. stars.Select(_ => Kit.Sprite("star_earned", (128, 128)).Hidden().Node.Attach<UIEffectColor>())];
        IconStarEff = [.. stars.Select(_ =>
            Kit.Sprite("glow", (280, 280)).Tinted(Palette.Gold).Glowing().FadingIn().Hidden().Node)];
        return Kit.Group(
            Kit.Row(144, IconStarEff),
            Kit.Row(144, [.. stars.Select(_ => Kit.Sprite("star_empty", (128, 128)))]),
            Kit.Row(144, IconStar));
    }

    Node BuildPlayer()
    {
        var strip = Kit.Group(
            PlayerIcon = Kit.Slot(96, Kit.CharacterFrame(powerUp: 0)).At(-624, 0),
            Kit.Heading(Texts[Line.Level], 120).Tinted(Palette.Quiet).LeftAt(-552, 0),
            PlayerLevel = Kit.Title("", 160).Sized(56).LeftAt(-448, 2),
            Kit.Amount(QZ_Define.ICON_ID_EXP, out GainExp).At(272, 0),
            Kit.Amount(QZ_Define.ICON_ID_MONEY, out GainMoney).At(552, 0));
        // The out arguments set both labels while the strip is built, so this has to come after
        // it. After a defeat the player's count does not run and "+0" stays.
        GainExp.Text = GainMoney.Text = "+0";
        return strip;
    }

    Node BuildParty()
    {
        const float Size = QZ_BattleResultSlotButtonClass.Size;
        var places = Enumerable.Range(0, QZ_Define.MAX_PARTY_MEMBER);
        // One slot is made for each possible member. They start hidden, and ShowParty activates
        // those that get a character, so a vacancy shows through elsewhere.
        SlotButton = [.. places.Select(_ => QZ_BattleResultSlotButtonClass.Build(Texts[Line.LevelUp]))];
        var vacancies = places.Select(_ => Kit.Sprite("comf_f02b", (Size - 16, Size - 16)).Tinted(Color.White.WithAlpha(0.5f)));
        return Kit.Well((1360, 288), Kit.Row(MemberPitch, [.. vacancies]).At(0, 36), Kit.Row(MemberPitch, SlotButton).At(0, 36))
            .Node;
    }

    Node BuildItems() => Kit.Well((1360, 152),
        Kit.Heading(Texts[Line.Found], 160).Tinted(Palette.Gold).LeftAt(-648, 0),
        ScrollableArea = Kit.List("Items", (1160, 148), Axis.Horizontal, DummyButton = FoundItem.Build(120).At(72, 0)).At(88, 0),
        nothingFound = Kit.Body(Texts[Line.NothingFound], 800).Tinted(Palette.Quiet).Hidden().Node).Node;
}
