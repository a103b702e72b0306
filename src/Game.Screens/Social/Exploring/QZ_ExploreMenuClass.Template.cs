/*
 * Lays out the menu's column: the title, the two tabs, the panel with the trips left and the
 * snatch energy, and the history button. Build assigns the fields that the rest of the class
 * fills, slides and switches, so it has to run before Show. The information and the history button
 * are wrapped in groups that stop at 160, with their content 20 further in, which puts it at 180
 * like the tabs.
 */
namespace Lanternfall.Game.Screens.Social.Exploring;

public sealed partial class QZ_ExploreMenuClass
{
    const float ColumnWidth = 280;

    /// <summary>Lines the information and the history button up with the tabs, which slide further in.</summary>
    const float ColumnShift = TabShownX - InfoShownX;

    public Node InfoLayer = null!;
    public Node HistoryButton = null!;
    public ButtonBaseClass ExploreButton = null!;
    public ButtonBaseClass SnatchButton = null!;
    public QZ_SlotIconClass InfoIcon = null!;
    public Label InfoCount = null!;
    public Label InfoTime = null!;
    public Node ExploreHints = null!;

    /// <summary>
    /// Lies on the same spot as InfoTime, so ValiSnatchTime keeps just one of the two active.
    /// </summary>
    Node energyIsFull = null!;

    enum Line { Title, Explore, Snatch, History, TripsLeft, NextEnergy, Energy, Full }

    /// <summary>The ground of either page, right of the menu's column.</summary>
    public static Node PagePanel(params ReadOnlySpan<ISceneObject?> children) =>
        Kit.Group(Kit.Panel((1432, Kit.PageBody.Height), children).At(104, -56));

    // The origin is the screen's left edge.
    protected override Node Build() => Kit.Group(
        Kit.Plate(Texts[Line.Title]).At(440, Kit.HeaderY),
        ExploreButton = Kit.Tab("ExploreTab", Texts[Line.Explore], ExploreButtonClick, ColumnWidth, 104).At(0, 336).Animated()
            .Holding(ExploreHints = Kit.Hint().At(124, 40)),
        SnatchButton = Kit.Tab("SnatchTab", Texts[Line.Snatch], SnatchButtonClick, ColumnWidth, 104).At(0, 216).Animated(),
        InfoLayer = Kit.Group(Kit.Panel((ColumnWidth - 8, 512),
            InfoIcon = Kit.Icon(104, QZ_Define.ICON_ID_QUEST_KEY).At(0, 176),
            InfoCount = Reading(Line.TripsLeft, "").At(0, 52),
            Kit.Divider(216),
            Kit.Sprite("arena_swords", (96, 96)).At(0, -72),
            InfoTime = Reading(Line.NextEnergy, "").At(0, -192),
            energyIsFull = Reading(Line.Energy, Texts[Line.Full]).At(0, -192).Node).At(ColumnShift, 0)).At(0, -120).Animated(),
        HistoryButton = Kit.Group(
            Kit.Button("HistoryButton", Texts[Line.History], SnatchHistoryButtonClick, width: ColumnWidth, height: 96)
                .At(ColumnShift, 0)).At(0, -456).Animated());

    /// <summary>
    /// The caption is held by the figure's label, so switching off the label's node takes the
    /// caption with it, as InfoTime and energyIsFull need.
    /// </summary>
    Label Reading(Line caption, Caption figure) => Kit.Title(figure, 232).Holding(Kit.Note(Texts[caption], 232).At(0, 48));
}
