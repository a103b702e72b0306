/*
 * Builds the node tree of the map and keeps the parts that the other code drives. The page holder
 * starts empty and receives each loaded chapter, while the scroll and then the controls lie in
 * front of it. The name plate, stars, guild bar and page dot are hidden templates, copied onto
 * points or into the row of dots. Clips and lookups reach nodes by name, so the names given here
 * must match those used there.
 */
namespace Lanternfall.Game.Screens.Quest.Map;

public sealed partial class QZ_BattleMapClass
{
    // In front of the points' arrow, and behind the back bar.
    const float RollerZ = -16;
    const float ControlsZ = -18;
    const float FooterY = -464;

    public Node UIFrame = null!;
    public ButtonBaseClass[] LevelTypeButton = [];
    public Node BackButton = null!;
    public Node NextButton = null!;
    public QZ_BattleMapGuildBarClass GuildBarLayer = null!;
    public Node PlayerArrow = null!;
    public Label MapName = null!;
    public Node PageBar = null!;
    public Dot2Class PageDot = null!;
    public NamePlate AreaNameDummy = null!;
    public Node StarDummy = null!;
    public Node BarDummy = null!;
    public ClipAnimator ScrollRoller = null!;
    public SpriteRenderer ScrollRollerPaper = null!;
    public PictureRenderer ScrollRollerName = null!;

    Node PageHolder = null!;
    SpriteRenderer dotGround = null!;

    enum Line { Normal, Elite, Guild, NoGuild = 50 }

    protected override Node Build() => Kit.Group(
        PageHolder = Kit.Named("Page"),
        PlayerArrow = BuildArrow().Hidden(),
        ScrollRoller = BuildRoller().AtDepth(RollerZ).Hidden(),
        UIFrame = BuildControls().AtDepth(ControlsZ),
        AreaNameDummy = NamePlate.Build().Hidden(),
        StarDummy = BuildStars().Hidden(),
        BarDummy = Kit.Named("Bar", QZ_BattleMapGuildBarClass.Build((152, 32)).At(0, -40)).Hidden());

    /// <summary>
    /// PlaceQuests moves the outer node and the clip moves only the child named Arrow, so bobbing
    /// does not disturb the place on the map. The child rises by 20 and returns within 1.2 seconds.
    /// </summary>
    static Node BuildArrow() => Kit.Named("PlayerArrow", Kit.Sprite("map_arrow").Called("Arrow").At(0, 32)).With(new ClipAnimator
    {
        Clips = [new Clip("Bob", 1.2f, new Track("Arrow.y", (0, 0), (0.6f, 20), (1.2f, 0))) { Loops = true }],
        PlaysWhenShown = true,
    });

    static Node BuildStars()
    {
        var stars = Kit.Named("Star");
        for (var star = 0; star < QuestStars.Most; star++)
        {
            // Stars 0, 1 and 2 stand at x -44, 0 and 44, with the middle one 8 lower.
            var (x, y) = (44 * (star - 1), star == 1 ? -44 : -36);
            // The earned star lies over the empty one, so hiding it lets the empty one show.
            // CreateStar looks for the names Star1 to Star3, one above the star's index.
            stars.Holding(
                Kit.Sprite("star_empty", (48, 48)).At(x, y),
                Kit.Sprite("star_earned", (48, 48)).At(x, y).Called("Star" + (star + 1)));
        }

        return stars;
    }

    /// <summary>At rest the sheet covers the page.</summary>
    ClipAnimator BuildRoller()
    {
        // RollUp brings the sheet from here to 0 in 0.35 seconds. Unroll holds it at 0 for half a
        // second, then takes it back out by the end of its one second.
        const float AwayX = 2080;
        var sheet = Kit.Named("Sheet",
            ScrollRollerPaper = Kit.Sprite("scroll_paper", Kit.FullScreen).Blocking(Kit.FullScreen),
            ScrollRollerName = Kit.Picture((1, 1), PictureFit.Stretch),
            Kit.Sprite("scroll_rod", (112, 1080)).At(-1000, 0));
        return Kit.Named("ScrollRoller", sheet).Attach(new ClipAnimator
        {
            Clips =
            [
                new Clip(RollUp, 0.35f, new Track("Sheet.x", (0, AwayX), (0.35f, 0))),
                new Clip(Unroll, 1, new Track("Sheet.x", (0, 0), (0.5f, 0), (1, AwayX))),
            ],
        });
    }

    Node BuildControls()
    {
        var title = Kit.Plate("").At(-520, Kit.HeaderY);
        MapName = title.Child("Title").Require<Label>();
        // The order must follow MapType, because LevelTypeSelect and UIEnable use the type as the
        // index. The normal and guild tabs can share one place since UIEnable never shows both.
        LevelTypeButton =
        [
            Kit.Tab("NormalButton", Texts[Line.Normal], NormalButtonClick, 256, 88).At(-768, FooterY),
            Kit.Tab("EliteButton", Texts[Line.Elite], EliteButtonClick, 256, 88).At(-496, FooterY),
            Kit.Tab("GuildButton", Texts[Line.Guild], GuildButtonClick, 256, 88).At(-768, FooterY),
        ];
        // Stays hidden as the template from which InitMapList makes one dot for each open chapter.
        PageDot = Dot2Class.Build().Hidden();
        return Kit.Named("UIFrame",
            title,
            Kit.Group(LevelTypeButton),
            GuildBarLayer = QZ_BattleMapGuildBarClass.Build((400, 48)).At(-416, FooterY).Hidden(),
            PageBar = Kit.Named("PageBar", dotGround = Kit.Sprite("pill"), PageDot).At(0, FooterY),
            BackButton = Kit.RoundButton("BackPageButton", "glyph_next", BackPageButtonClick, size: 96).Mirrored().At(-880, 0),
            NextButton = Kit.RoundButton("NextPageButton", "glyph_next", NextPageButtonClick, size: 96).At(880, 0));
    }
}
