/*
 * Builds the node tree for the right side of the guild base: a map with tappable signs, a short
 * log board, the whole log and the guild's card. Build hangs the map and both log views under
 * MapLayout and the card under InfoLayout, so the two halves slide independently. The helpers also
 * set the fields that the class's other methods write to later. One log component is shared by
 * Board and WholeLog, which hand it the nodes it works with.
 */
namespace Lanternfall.Game.Screens.Guild.Grounds;

public sealed partial class QZ_GuildBuilding2Class
{
    /// <summary>
    /// The short board's lines are laid out small and enlarged as a whole, which gives each room for two rows of text.
    /// </summary>
    const float BoardScale = 1.4f;

    enum Line { Members, Store, Training, Quests, Manage, Level, Rank, President, Log }

    /// <summary>
    /// Read inside the signs' lambdas, so the live base is looked up at the tap and not while this
    /// tree is being built.
    /// </summary>
    static QZ_GuildBuildingClass Base => QZ_GuildBuildingClass.Live;

    protected override Node Build()
    {
        LogLayout = new QZ_GuildLogClass();
        // The layer starts at 1100 + 120 = 1220; coLoadMap later begins its slide at MapHiddenX,
        // once the picture has been awaited.
        MapLayout = Kit.Named("MapLayout", Map().At(-800, 36), Board(LogLayout).At(-216, 36), WholeLog(LogLayout).At(-348, 36))
            .At(MapHiddenX + 120, 0).Attach<UIFadeInOut>();
        InfoLayout = Kit.Named("InfoLayout", Card().At(-664, 2)).At(0, CardHiddenY).Attach<UIFadeInOut>();
        return Kit.Group(MapLayout, InfoLayout);
    }

    Node Map() => Kit.Panel((728, 728),
        meshMap = Kit.Picture((696, 696)),
        Sign("MembersSign", Line.Members, () => Base.Building1Button()).At(0, 72),
        Sign("QuestsSign", Line.Quests, () => Base.Building4Reload(), Tone.Main).At(-212, -88),
        Sign("StoreSign", Line.Store, () => Navigator.GiftExchangeGuildButtonClick()).At(220, -96),
        Sign("TrainingSign", Line.Training, () => Base.Building3Button()).At(220, -296));

    Node Sign(string name, Line caption, Action click, Tone tone = Tone.Plain) =>
        Kit.Button(name, Texts[caption], click, tone, 200, 72);

    Node Card() => Kit.Panel((1000, 168),
        GuildIcon = Kit.Slot(120).At(-416, 0),
        GuildName = GuildPieces.Name(344).Sized(36).LeftAt(-336, 40),
        Kit.Amount(QZ_Define.ICON_ID_GUILD_WEALTH, out GuildWealth, 232).At(144, 40),
        GuildPieces.Fact(Texts[Line.President], out PresidentName, 200).At(-240, -38),
        GuildPieces.Fact(Texts[Line.Level], out GuildLevel, 96).At(-72, -38),
        GuildPieces.Fact(Texts[Line.Members], out GuildMember, 128).At(64, -38),
        GuildPieces.Fact(Texts[Line.Rank], out GuildRank, 96).At(200, -38),
        Kit.Button("ManageButton", Texts[Line.Manage], ManageButton, width: 192).At(376, 0));

    Node Board(QZ_GuildLogClass log)
    {
        // AddLog copies this hidden entry and finds its labels by the names "Time" and "Text", so
        // those names must stay. It also requires a UIFadeInOut on each copy.
        log.DummyObject = Kit.Named("Entry",
            Kit.Well((256, 81)),
            Kit.Note("", 232).Sized(16).Called("Time").LeftAt(-118, 26),
            Kit.Paragraph("", (236, 50)).Sized(17).Verbatim().Anchored(Anchor.TopLeft).Called("Text").At(-118, 13))
                .Animated().Hidden();
        log.OpenLogButton = Kit.RoundButton("OpenLogButton", "glyph_menu", log.LogListButtonClick, size: 72).At(140, 304);
        // At a scale of 1.4 the 256-wide entry takes 358.4 of the panel's 392.
        return Kit.Panel((392, 728),
            Kit.Heading(Texts[Line.Log], 256).Tinted(Palette.Gold).LeftAt(-168, 304),
            log.OpenLogButton,
            Kit.Group(log.DummyObject).Scaled(BoardScale).At(0, 196)).With(log);
    }

    Node WholeLog(QZ_GuildLogClass log)
    {
        log.DummyObject2 = Kit.Named("Line",
            Kit.Note("", 232).Sized(22).Called("Time").LeftAt(-380, 0),
            Kit.Paragraph("", (520, 76)).Sized(26).Verbatim().Called("Text").LeftAt(-132, 0),
            Kit.Quad((760, 2), Palette.Blue.WithAlpha(0.2f)).At(0, -42)).At(0, -48).Hidden();
        // Starts hidden because the open button starts visible; the log's click handlers swap the
        // two.
        log.CloseLogButton = Kit.RoundButton("CloseLogButton", "glyph_close", log.LogListCloseButtonClick, size: 72)
            .At(368, 304).Hidden();
        log.LogLayer = Kit.Panel((856, 728),
            Kit.Heading(Texts[Line.Log], 600).Tinted(Palette.Gold).LeftAt(-392, 304),
            log.CloseLogButton,
            Kit.Well((808, 600)).At(0, -40),
            log.ScrollableArea = Kit.List("Log", (808, 592), log.DummyObject2).At(0, -40))
            .At(QZ_GuildLogClass.PanelHiddenX, 0).Attach<UIFadeInOut>();
        return Kit.Group(log.LogLayer);
    }
}
