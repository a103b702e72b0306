/*
 * Lays out the ranking page and holds the parts that the other half of the class fills. Build runs
 * the layout and assigns the fields as it goes, so they are null until then. The side menu stands
 * on the left, the player's standing and the scrolling list on the right, and the two range tabs
 * at the header's height.
 */
namespace Lanternfall.Game.Screens.Social.Ranking;

public sealed partial class QZ_RankingClass
{
    public Node PlayerLayer = null!;
    public QZ_SlotIconClass PlayerIcon = null!;
    public Label PlayerName = null!;
    public Label PlayerRank = null!;
    public Label PlayerRankHighest = null!;
    public Label PlayerLevel = null!;
    public ScrollArea ScrollAreaClass = null!;
    /// <summary>
    /// Stays hidden as the template that Rows.Show receives with RankButtonList; players are
    /// written into the listed rows.
    /// </summary>
    public QZ_RankingButtonClass DummyButton = null!;
    public ButtonBaseClass TopRangeButton = null!;
    public ButtonBaseClass SelfRangeButton = null!;
    public QZ_RankingMenuClass Menu = null!;

    /// <summary>The side menu's eleven entries follow <see cref="FirstEntry"/>.</summary>
    internal enum Line { Title, Top, AroundMe, Rank, BestRank, You, FirstEntry = 10 }

    /// <summary>
    /// PlayerLayer starts hidden, since its labels are blank until BuildRanking fills them and
    /// switches it on.
    /// </summary>
    protected override Node Build() => Kit.Page(Texts[Line.Title],
        Kit.Panel((328, 896), Menu = QZ_RankingMenuClass.Build(Texts).At(0, 420)).At(-680, 0),
        Kit.Panel((1312, 896),
            PlayerLayer = Kit.Group(
                SocialKit.Portrait(120, out PlayerIcon, out PlayerLevel).At(-552, 0),
                PlayerName = Kit.Title("", 520).Verbatim().LeftAt(-464, 0),
                Standing(Line.Rank, out PlayerRank).At(280, 0),
                Standing(Line.BestRank, out PlayerRankHighest).At(512, 0)).At(0, 356).Hidden(),
            Kit.Well((1248, 696), ScrollAreaClass = Kit.List("Ranks", (1232, 680),
                DummyButton = QZ_RankingButtonClass.Build(Texts).At(-4, -84).Hidden())).At(0, -72)).At(164, 0))
        .Holding(
            Kit.RoundButton("CloseButton", "glyph_back", OnBackButtonClick, size: 104).At(-872, Kit.HeaderY),
            Kit.Row(296,
                SelfRangeButton = Kit.Tab("SelfRangeButton", Texts[Line.AroundMe], SelfRangeButtonClick),
                TopRangeButton = Kit.Tab("TopRangeButton", Texts[Line.Top], TopRangeButtonClick)).At(524, Kit.HeaderY - 16));

    /// <summary>
    /// Returns the framed box for the layout and hands out only the label that changes, so that
    /// current and best rank share one look.
    /// </summary>
    SpriteRenderer Standing(Line caption, out Label rank) =>
        Kit.Well((216, 120), Kit.Note(Texts[caption], 184).At(0, 32), rank = Kit.Title("", 184).At(0, -16));
}
