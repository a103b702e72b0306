/*
 * Lays out the row of an exploring team: its number, station and time left, its members, the
 * hourly rate, the reward so far and the two buttons. The static Build makes a row and has the
 * catalog assemble it with the ExploreTeam layout, for which ITemplated.Build supplies the nodes.
 * The labels start empty and are filled by SetInfo and the countdown.
 */
namespace Lanternfall.Game.Screens.Social.Exploring;

public sealed partial class QZ_ExploreTeamButtonClass : ITemplated
{
    /// <summary>The line before that of station 1.</summary>
    const int StationNames = 90;

    public Label TeamNumber = null!;
    public Label StationName = null!;
    public Label TimeLeft = null!;
    public Label SpeedUnit = null!;
    public Label Reward = null!;
    public QZ_PartySlotButtonClass[] SlotButton = [];
    public Node EarlyButton = null!;
    /// <summary>
    /// Occupies the same place as EarlyButton, so the two must not be active together; ShowButtons
    /// sees to that.
    /// </summary>
    public Node CompleteButton = null!;

    QZ_SlotIconClass rewardIcon = null!;

    enum Line { Rate, Found, Recall, Collect, Team = 99 }

    public UITextMeshClass Texts { get; private set; } = new();

    public static QZ_ExploreTeamButtonClass Build() =>
        Catalog.Assemble(new QZ_ExploreTeamButtonClass(), Layout.ExploreTeam).Require<QZ_ExploreTeamButtonClass>();

    Node ITemplated.Build() => Kit.Card((1312, 312),
        TeamNumber = Kit.Heading("", 168).Tinted(Palette.Gold).LeftAt(-620, 104),
        StationName = Kit.Heading("", 320).LeftAt(-448, 104),
        Kit.Sprite("glyph_clock", (48, 48)).Tinted(Palette.Quiet).At(-36, 104),
        TimeLeft = Kit.Heading("", 176).LeftAt(0, 104),
        Kit.Divider(800).At(-224, 60),
        SocialKit.Team(144, out SlotButton).At(-228, -44),
        SocialKit.Fact(Texts[Line.Rate], out SpeedUnit, 376).At(424, 104),
        Kit.Note(Texts[Line.Found], 144).LeftAt(236, 32),
        Kit.Amount(rewardIcon = Kit.Icon(68), out Reward, 216).At(512, 32),
        EarlyButton = Kit.Button("EarlyButton", Texts[Line.Recall], EarlyButtonClick, width: 392).At(424, -76),
        CompleteButton = Kit.Button("CompleteButton", Texts[Line.Collect], CompleteButtonClisk, Tone.Main, 392).At(424, -76))
            .Node;
}
