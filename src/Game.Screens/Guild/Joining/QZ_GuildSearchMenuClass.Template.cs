/*
 * Builds the search window: two tabs, a shared frame, and one list page for each tab. ListPage
 * makes a page from a hidden row, which becomes its DummyGuild, and a note for when it is empty.
 * Both rows come from Row and differ in their button and component. The filters are held by the
 * search page, so they disappear with it when the pending tab is chosen.
 */
namespace Lanternfall.Game.Screens.Guild.Joining;

public sealed partial class QZ_GuildSearchMenuClass
{
    const float FieldWidth = 312;

    static readonly Extent ListSize = (1236, 744);
    static readonly Extent RowSize = (1196, 216);

    /// <summary>
    /// The numbers select texts, so their order matters: a member inserted before Join would move
    /// Join from 10 to 11 and give it another caption. The explicit values start separate blocks,
    /// which makes FromLevel 91, Requested 98 and AskToJoin 99.
    /// </summary>
    internal enum Line
    {
        Results, Pending, Id, Name, Policy, JoiningLevel, Search, Level, Members, President, Join, Withdraw, SearchHint,
        NonePending, FirstPolicy = 80, AnyLevel = 90, FromLevel, Withdrawn = 97, Requested, AskToJoin,
    }

    protected override Node Build()
    {
        (SearchLayer, RequestLayer) = (new() { Texts = Texts }, new());
        // The row components exist before their buttons, because the buttons' click handlers are
        // bound to them.
        var (result, pending) = (new QZ_GuildSearchButtonClass(), new QZ_GuildCancelJoinButtonClass());
        result.RequsetButton = Kit.Button("JoinButton", Texts[Line.Join], result.RequestButton, Tone.Main, 256);
        var withdraw = Kit.Button("WithdrawButton", Texts[Line.Withdraw], pending.CancelJoinButtonClick, width: 256);
        return Kit.Panel((1300, 896),
            SearchTypeButton = Kit.Tab("ResultsTab", Texts[Line.Results], SearchTypeButtonClick, 320).At(-460, 384),
            RequestTypeButton = Kit.Tab("PendingTab", Texts[Line.Pending], RequestTypeButtonClick, 320).At(-128, 384),
            Kit.Well(ListSize.Grown(4)).At(0, -44),
            ListPage("SearchLayer", SearchLayer, Row(result, result.RequsetButton), Line.SearchHint)
                .Holding(Filters(SearchLayer).At(QZ_GuildCreateMenuClass.ColumnX - 170, -104)),
            ListPage("RequestLayer", RequestLayer, Row(pending, withdraw), Line.NonePending).Hidden()).At(170, -56);
    }

    Node ListPage(string name, GuildList page, QZ_GuildSearchButtonClass row, Line whyEmpty)
    {
        (page.DummyGuild, page.Empty) = (row, Kit.EmptyState(Texts[whyEmpty]));
        // The search page opens with its hint, as nothing has been searched yet. The pending page
        // starts without its note, since whether it is empty is unknown until the server answers.
        page.Empty.Active = page == SearchLayer;
        return Kit.Named(
            name, page.ScrollableArea = Kit.List("Guilds", ListSize, row.At(0, -124).Hidden()).At(0, -44), page.Empty)
            .With(page);
    }

    Node Filters(QZ_GuildSearchClass page) => Kit.Panel((QZ_GuildCreateMenuClass.ColumnWidth, 688),
        Kit.Column(136,
            Field(Line.Id, Kit.TextEntry("IdEntry", FieldWidth, page.IDKeyboardClick, out page.InputID)),
            Field(Line.Name, Kit.TextEntry("NameEntry", FieldWidth, page.NameKeyboardClick, out page.InputName)),
            Field(Line.Policy, Chooser("PolicyButton", page.PolicyButtonClick, out page.tmPolicy)),
            Field(Line.JoiningLevel, Chooser("LevelButton", page.MiniLevelButtonClick, out page.tmMiniLevel))).At(0, 32),
        Kit.Button("SearchButton", Texts[Line.Search], page.SearchButtonClick, Tone.Main, FieldWidth).At(0, -280));

    /// <summary>
    /// The caption starts 8 inside the field's left edge: 8 - 312 / 2 = -148.
    /// </summary>
    Node Field(Line caption, Node control) =>
        Kit.Group(Kit.Note(Texts[caption], FieldWidth).LeftAt(8 - FieldWidth / 2, 64), control);

    /// <summary>
    /// The text is kept clear of the arrow. It starts at 28 - 156 = -128 and is 312 - 104 = 208
    /// wide, so it ends at 80, while the arrow, 40 wide and centred on 156 - 44 = 112, begins at
    /// 92.
    /// </summary>
    static Node Chooser(string name, Action click, out Label value) =>
        Kit.Tappable(name, (FieldWidth, 88), click, Kit.Sprite("entry", (FieldWidth, 88)).Holding(
            value = Kit.Body("", FieldWidth - 104).LeftAt(28 - FieldWidth / 2, 0),
            Kit.Sprite("glyph_down", (40, 40)).Tinted(Palette.Quiet).At(FieldWidth / 2 - 44, 0)));

    QZ_GuildSearchButtonClass Row(QZ_GuildSearchButtonClass row, Node button)
    {
        // SetInfo needs Texts to describe the policy and joining level, so the row must have it
        // before it is filled.
        row.Texts = Texts;
        return Kit.Card(RowSize,
            row.GuildIcon = Kit.Slot(168).At(-488, 0),
            row.GuildName = GuildPieces.Name(640).LeftAt(-376, 56),
            GuildPieces.Fact(Texts[Line.Level], out row.GuildLevel, 88).At(-344, -40),
            GuildPieces.Fact(Texts[Line.Members], out row.GuildMember, 128).At(-208, -40),
            GuildPieces.Fact(Texts[Line.President], out row.GuildPresident, 184).At(-16, -40),
            GuildPieces.Fact(Texts[Line.Policy], out row.GuildPolicy, 176).At(208, -40),
            GuildPieces.Fact(Texts[Line.JoiningLevel], out row.GuildMinLevel, 224).At(448, -40),
            button.At(448, 48)).Called("Guild").Node.Attach(row);
    }
}
