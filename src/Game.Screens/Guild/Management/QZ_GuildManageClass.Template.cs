/*
 * Builds the management page: a header with the guild's facts, a menu on the left, and three pages
 * stacked in one frame. The requests list starts visible, and the position and icon pages start
 * hidden until ShowPage switches to them. RequestRow, PositionPage and IconPage each make a hidden
 * row or button for the list code to use as its pattern. Parts that the other half of the class
 * needs are stored in fields while the tree is put together, so the order of construction matters.
 */
namespace Lanternfall.Game.Screens.Guild.Management;

public sealed partial class QZ_GuildManageClass
{
    const float MenuWidth = 360;
    const float RowWidth = 1144;

    static readonly Extent ListSize = (1184, 600);

    /// <summary>
    /// The numbers select texts, so a member inserted among the first ones shifts the captions
    /// after it. Requests, Positions and Icon also serve as page keys in ShowPage, which uses the
    /// same value for the heading. FirstPolicy and AnyLevel are 80 and 90, as in the search menu's
    /// Line; both screens give the shared Describe methods just a start ID and a value.
    /// </summary>
    enum Line
    {
        Title, Requests, Positions, Icon, JoiningLevel, Policy, Post, Leave, Level, Members, Accept, Refuse, Asked, Change,
        UseIcon, IconHint, NoRequests, NoMembers, NoIcons, ForMembers, FirstPosition = 61, FirstPolicy = 80, AnyLevel = 90,
        FromLevel,
    }

    protected override Node Build()
    {
        // These four are kept in an array because Show enables or disables them by the player's
        // rank. Positions, post and leave are added to the column separately and stay usable for
        // ordinary members.
        Button =
        [
            Menu("JoinButton", Line.Requests, JoinButtonClick),
            Menu("IconButton", Line.Icon, IconButtonClick),
            Menu("ConditionButton", Line.JoiningLevel, ConditionButtonClick),
            Menu("NatureButton", Line.Policy, NatureButtonClick),
        ];
        // Both notes are held by the requests list, so they vanish with it when another page is
        // shown.
        return Kit.PanelPage(Texts[Line.Title],
            Kit.Card((1576, 144),
                Icon = Kit.Slot(112).At(-712, 0),
                GuildName = GuildPieces.Name(560).LeftAt(-632, 0),
                GuildPieces.Fact(Texts[Line.Level], out Level, 120).At(24, 0),
                GuildPieces.Fact(Texts[Line.Members], out Member, 136).At(176, 0),
                GuildPieces.Fact(Texts[Line.Policy], out Nature, 216).At(376, 0),
                GuildPieces.Fact(Texts[Line.JoiningLevel], out Condition, 264).At(632, 0)).At(0, 344),
            Kit.Column(96,
            [
                .. Button,
                Menu("EditButton", Line.Positions, EditButtonClick),
                Menu("MailButton", Line.Post, MailButtonClick),
                Menu("QuitButton", Line.Leave, QuitGuildButtonClick, Tone.Danger),
            ]).At(-608, -84),
            ListTypeName = Kit.Heading("", 800).Tinted(Palette.Gold).LeftAt(-392, 228),
            Kit.Well(ListSize.Grown(4),
                ScrollableArea = Kit.List("Requests", ListSize, DummyButton = RequestRow().At(0, -112).Hidden()).Holding(
                    TextEmpty = Kit.EmptyState(Texts[Line.NoRequests]),
                    noteForMembers = Kit.EmptyState(Texts[Line.ForMembers])),
                MemberLayer = PositionPage().Hidden(),
                IconLayer = IconPage().Hidden()).At(192, -112))
            .Holding(GuildPieces.BackButton(OnBackButtonClick));
    }

    Node Menu(string name, Line caption, Action click, Tone tone = Tone.Plain) =>
        Kit.Button(name, Texts[caption], click, tone, MenuWidth);

    QZ_GuildRequestButtonClass RequestRow()
    {
        // Created before the card, so that the accept and refuse buttons can be bound to its
        // methods.
        var row = new QZ_GuildRequestButtonClass();
        return Kit.Card((RowWidth, 196),
            row.Icon = Kit.Slot(152).At(-472, 0),
            row.PlayerName = GuildPieces.Name(400).LeftAt(-368, 44),
            row.Level = Kit.Body("", 400).LeftAt(-368, -8),
            Kit.Note(Texts[Line.Asked], 112).LeftAt(-368, -52),
            row.RequestTime = Kit.Note("", 200).LeftAt(-256, -52),
            Kit.Button("RefuseButton", Texts[Line.Refuse], row.CancelButton, width: 224).At(184, 0),
            Kit.Button("AcceptButton", Texts[Line.Accept], row.OKButton, Tone.Main, 224).At(432, 0))
                .Called("Request").Node.Attach(row);
    }

    QZ_GuildManageMemberPosClass PositionPage()
    {
        // The row needs Texts of its own, as it looks up position names and passes the start ID on
        // to the edit dialog.
        var row = new QZ_GuildManageMemberPosButtonClass { Texts = Texts };
        Kit.Card((RowWidth, 176),
            row.self = Kit.Selection((RowWidth - 16, 160)),
            row.TextName = GuildPieces.Name(400).LeftAt(-528, 24),
            row.TextUID = Kit.Note("", 400).LeftAt(-528, -32),
            GuildPieces.Fact(Texts[Line.Level], out row.TextLevel).At(-56, 0),
            row.TextPosName = Kit.Heading("", 256).At(160, 0),
            row.ChangeButton = Kit.Button("ChangeButton", Texts[Line.Change], row.ChangePosButtonClick, width: 224).At(432, 0))
            .Called("Position").Node.Attach(row);

        // The card above is attached to the row before this point, because At and Hidden act on
        // the row's node.
        var page = new QZ_GuildManageMemberPosClass { DummyButton = row.At(0, -104).Hidden() };
        return Kit.Named("MemberLayer",
            page.IconScrollableArea = Kit.List("Positions", ListSize, row),
            page.TextEmpty = Kit.EmptyState(Texts[Line.NoMembers])).Attach(page);
    }

    QZ_GuildManageIconClass IconPage()
    {
        // Takes the header's icon, so that a newly stored icon can be shown there too. Build
        // evaluates its arguments from left to right, and the header card has therefore set Icon
        // by the time this runs; moved ahead of the card, it would copy null.
        var page = new QZ_GuildManageIconClass { Icon = Icon };
        // The list fills the left part of the frame: it is 704 wide and centred on -240, so it
        // begins at -240 - 352 = -592, which is half of ListSize's 1184. The marker stays hidden
        // until the guild's icon is found among the buttons, and the confirm button until an icon
        // is chosen.
        return Kit.Named("IconLayer",
            page.IconScrollableArea = Kit.List("Icons", (704, ListSize.Height),
                page.DummyIconButton = QZ_SetIconButtonClass.Build(140).At(-240, -104).Hidden(),
                page.IconSelect = Kit.Sprite("round_main", (56, 56))
                    .Holding(Kit.Sprite("glyph_check", (36, 36))).AtDepth(-1).Hidden().Node)
                .At(-240, 0),
            page.TextEmpty = Kit.EmptyState(Texts[Line.NoIcons]).At(-240, 0),
            Kit.Sprite("guild_plaza", (280, 280)).At(352, 136),
            Kit.Paragraph(Texts[Line.IconHint], (400, 120)).Tinted(Palette.Quiet).At(352, -64),
            page.IconConfirmButton =
                Kit.Button("IconConfirmButton", Texts[Line.UseIcon], page.IconConfirmButtonClick, Tone.Main, 360)
                .At(352, -208).Hidden()).Attach(page);
    }
}
