/*
 * Builds the member page: a header with the guild's facts, a table with a tab above each column,
 * and a side panel for the notice and introduction. Columns drives both the tabs and the cells of
 * MemberRow, so the two stay aligned when a column is changed. The hidden row and the hidden
 * notice line are the patterns from which the other half of the class fills its lists.
 */
namespace Lanternfall.Game.Screens.Guild.Members;

public sealed partial class QZ_GuildMemberClass
{
    const float TableWidth = 1096;

    /// <summary>
    /// X is a column's centre. Neighbours are 4 apart: Name ends at -416 + 128 = -288, and Level
    /// begins at -228 - 56 = -284. The position in this array is also the index that SortSelect
    /// receives.
    /// </summary>
    static readonly (Line Line, float X, float Width)[] Columns =
    [
        (Line.Name, -416, 256), (Line.Level, -228, 112), (Line.Contribution, -64, 208),
        (Line.Power, 116, 144), (Line.Job, 296, 208), (Line.Time, 474, 140),
    ];

    /// <summary>
    /// The numbers select texts, and the names of the column members also name the label nodes of a
    /// row, so renaming one affects both building and filling.
    /// </summary>
    enum Line
    {
        Title, Name, Level, Contribution, Power, Job, Time, President, Members, Rank, Wealth, Notice, Intro, Edit,
        FirstPosition = 81,
    }

    protected override Node Build()
    {
        SortButton = [.. Columns.Select(SortTab)];
        return Kit.PanelPage(Texts[Line.Title],
            Kit.Card((1576, 144),
                GuildIcon = Kit.Slot(112).At(-712, 0),
                GuildName = GuildPieces.Name(480).LeftAt(-632, 0),
                GuildPieces.Fact(Texts[Line.President], out GuildPresident, 248).At(0, 0),
                GuildPieces.Fact(Texts[Line.Level], out GuildLevel, 120).At(208, 0),
                GuildPieces.Fact(Texts[Line.Members], out GuildMember, 136).At(360, 0),
                GuildPieces.Fact(Texts[Line.Rank], out GuildRank, 120).At(512, 0),
                GuildPieces.Fact(Texts[Line.Wealth], out GuildMoney).At(672, 0)).At(0, 344),
            Kit.Group(
                Kit.Group(SortButton).At(0, 220),
                Kit.Well((TableWidth, 592)).At(0, -120),
                ScrollableArea = Kit.List("Members", (TableWidth, 584), DummyObject = MemberRow().At(0, -40).Hidden())
                    .At(0, -120)).At(-240, 0),
            Kit.Group(
                NoticeButton = Kit.Tab("NoticeTab", Texts[Line.Notice], NoticeButtonClick, 224, 72).At(-116, 220),
                IntroduceButton = Kit.Tab("IntroTab", Texts[Line.Intro], IntroduceButtonClick, 224, 72).At(116, 220),
                Kit.Well((456, 592)).At(0, -120),
                NoticeScrollableArea = Kit.List("Notice", (456, 472),
                    DummyNotice = Kit.Body("", 408).Sized(30).Verbatim().LeftAt(-204, -48).Hidden()).At(0, -64),
                EditButton = Kit.Button("EditButton", Texts[Line.Edit], EditNoticeButtonClick, width: 240).At(0, -352).Hidden())
                    .At(560, 0))
            .Holding(GuildPieces.BackButton(OnBackButtonClick));
    }

    /// <summary>
    /// Every call has its own index, so each tab's handler passes its own number.
    /// </summary>
    ButtonBaseClass SortTab((Line Line, float X, float Width) column, int index) =>
        Kit.Tab($"SortButton{index}", Texts[column.Line], () => SortSelect(index), column.Width, 72).At(column.X, 0);

    static Node MemberRow()
    {
        Extent size = (TableWidth - 16, 52);
        // The outer sprite is the row's shading and the inner one, Self, marks the player's own
        // row; Fill finds the latter by its name.
        var row = Kit.Sprite("rounded", size).Tinted(Palette.Blue.WithAlpha(0.14f)).Called("Member")
            .Holding(Kit.Sprite("rounded", size).Tinted(Palette.Gold.WithAlpha(0.2f)).Called("Self"));
        foreach (var (line, x, width) in Columns)
        {
            // Each text is 32 narrower than its column and inset by 24 on the side it is aligned
            // to. Name starts at -416 - 128 + 24 = -520, Level ends at -228 + 56 - 24 = -196, and
            // Job is centred.
            var label = Kit.Body("", width - 32).Verbatim().Called(line.ToString());
            row.Holding(line switch
            {
                Line.Name => label.LeftAt(x - width / 2 + 24, 0),
                Line.Job => label.At(x, 0),
                _ => label.RightAt(x + width / 2 - 24, 0),
            });
        }

        return row.Node;
    }
}
