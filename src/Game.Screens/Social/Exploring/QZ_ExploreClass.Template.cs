/*
 * Builds the two tabs of the exploration page, one with the stations and durations and one with
 * the list of teams away. Both layers exist from the start and ShowTab switches between them, with
 * the teams' layer hidden at first. The buttons stored here in fields and arrays are the ones the
 * rest of the class marks as selected, so their order has to agree with the indexes used there.
 */
namespace Lanternfall.Game.Screens.Social.Exploring;

public sealed partial class QZ_ExploreClass
{
    static readonly Extent TabSize = (320, 80);
    static readonly Extent StationSize = (664, 496);

    public ButtonBaseClass MapButton = null!;
    public ButtonBaseClass TeamButton = null!;
    /// <summary>
    /// The mark on the teams' tab, lit by FinishedTeamMark while a team is back.
    /// </summary>
    public Node TeamHints = null!;
    public Label MapButtonName = null!;
    public Label TeamButtonName = null!;
    public Node MapLayer = null!;
    public Node TeamLayer = null!;
    public PictureRenderer meshMap1 = null!;
    public PictureRenderer meshMap2 = null!;
    public Label MapName1 = null!;
    public Label MapName2 = null!;
    public ButtonBaseClass Station1Button = null!;
    public ButtonBaseClass Station2Button = null!;
    /// <summary>
    /// Held in the order of the durations: SelectTime marks the entry at its index and stores the
    /// index plus one.
    /// </summary>
    public ButtonBaseClass[] SelectTimeButton = [];
    public ScrollArea ScrollableArea = null!;
    /// <summary>
    /// A hidden pattern for the rows, whose height in the list is also where PlaceRows puts the
    /// first one.
    /// </summary>
    public QZ_ExploreTeamButtonClass DummyTeamButton = null!;

    /// <summary>
    /// Takes the place of the rows when the list is empty; PlaceRows switches it.
    /// </summary>
    Node nobodyAway = null!;

    /// <summary>The snatch history names the two stations by their full numbers.</summary>
    enum Line
    {
        /// <summary>
        /// Names without a number count up from 0, which makes Station1 4 and Station2 5. A name
        /// added before them would change both numbers, and with them the texts that the snatch
        /// history looks up.
        /// </summary>
        Stations, Teams, HowLong, Start, Station1, Station2, Yield1, Yield2, Time1, Time2, Time3, NobodyAway,
        NoTripsLeft = 97, ChooseStation, ChooseTime,
    }

    protected override Node Build() => QZ_ExploreMenuClass.PagePanel(
        MapLayer = BuildMapTab(),
        TeamLayer = Kit.Well((1368, 736),
            ScrollableArea =
                Kit.List("Teams", (1352, 720), DummyTeamButton = QZ_ExploreTeamButtonClass.Build().At(-4, -168).Hidden()),
            nobodyAway = Kit.EmptyState(Texts[Line.NobodyAway])).At(0, -48).Hidden().Node,
        MapButton = Tab("StationsTab", Line.Stations, MapButtonClick, out MapButtonName).At(-520, 376),
        TeamButton = Tab("TeamsTab", Line.Teams, TeamButtonClick, out TeamButtonName).At(-184, 376)
            .Holding(TeamHints = Kit.Hint().At(144, 28)));

    /// <summary>
    /// The duration buttons are made first, because the row further down takes the finished array.
    /// The station buttons are assigned while the tree is being built, and their pictures stay
    /// without a map until LoadMap has run.
    /// </summary>
    Node BuildMapTab()
    {
        SelectTimeButton =
        [
            Kit.Tab("Time1Button", Texts[Line.Time1], Time1ButtonClick, 256, 96),
            Kit.Tab("Time2Button", Texts[Line.Time2], Time2ButtonClick, 256, 96),
            Kit.Tab("Time3Button", Texts[Line.Time3], Time3ButtonClick, 256, 96),
        ];
        return Kit.Group(
            Kit.Row(696,
                Station1Button =
                    Station("Station1Button", Station1ButtonClick, Line.Station1, Line.Yield1, out meshMap1, out MapName1),
                Station2Button =
                    Station("Station2Button", Station2ButtonClick, Line.Station2, Line.Yield2, out meshMap2, out MapName2))
                .At(0, 64),
            Kit.Well((1368, 200),
                Kit.Body(Texts[Line.HowLong], 800).Tinted(Palette.Gold).LeftAt(-648, 60),
                Kit.Row(272, SelectTimeButton).At(-252, -28),
                Kit.Button("StartExploreButton", Texts[Line.Start], StartExploreButtonClick, Tone.Main, 400, 112).At(448, 0))
                    .At(0, -316));
    }

    /// <summary>
    /// The label lies over both states and is handed out so that ShowTab can recolour it; the
    /// background changes with the state by itself.
    /// </summary>
    ButtonBaseClass Tab(string name, Line caption, Action click, out Label label) => Kit.TwoState(name, TabSize, click,
        up: Kit.Sprite("tab_up", TabSize),
        down: Kit.Sprite("tab_down", TabSize),
        label = Kit.Heading(Texts[caption], TabSize.Width - 40).Sized(30).At(0, 3));

    /// <summary>
    /// The picture and the title are handed out for later use: LoadMap fills the one, and
    /// StartExplore passes the text of the other to the confirmation as the station's name. The
    /// frame of the selected state is made larger than the card so that it shows around the edge.
    /// </summary>
    ButtonBaseClass Station(string name, Action click, Line title, Line yield, out PictureRenderer mesh, out Label label) =>
        Kit.TwoState(name, StationSize, click,
            up: Kit.Card(StationSize),
            down: Kit.Sprite("card_gold", StationSize).Holding(Kit.Sprite("select", StationSize.Grown(10))),
            SocialKit.StationPicture((616, 344), out mesh).At(0, 52),
            label = Kit.Heading(Texts[title], 600).Sized(38).At(0, -164),
            Kit.Note(Texts[yield], 600).At(0, -208));
}
