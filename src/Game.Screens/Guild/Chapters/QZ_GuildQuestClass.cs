/*
 * Shows the guild quest chapters as a scrolling list in a sliding side panel. Show slides the
 * panel in and asks for the quest progress, with BuildGuildQuestList as the callback that fills
 * the list. That method joins each chapter of the table with the guild's progress on it and leaves
 * the row to decide what to offer.
 */
namespace Lanternfall.Game.Screens.Guild.Chapters;

/// <summary>Lists the chapters of guild quests, to open or to enter.</summary>
[Template(Layout.GuildQuestLayer)]
public sealed class QZ_GuildQuestClass : GuildSidePanel<QZ_GuildQuestClass>
{
    const float RowPitch = 0.25f;
    const float EndMargin = 0.2f;

    public ScrollArea ScrollableArea = null!;
    public QZ_GuildQuestButtonClass DummyButton = null!;

    readonly List<QZ_GuildQuestButtonClass> ButtonList = [];

    /// <summary>
    /// Internal rather than private, because the rows read Locked from it for their own text.
    /// </summary>
    internal enum Line { Title, Explanation, Open, Reset, Enter, Locked = 99 }

    public override void Show()
    {
        base.Show();
        QZ_GuildLoadingClass.Instance.StartGuildGetQuestProgress(BuildGuildQuestList);
    }

    public void BuildGuildQuestList()
    {
        var chapters = QZ_GuildQuestTable.Instance.dataMap.Values.ToList();
        // Rows of an earlier call are removed first, so the list is built afresh from the hidden
        // DummyButton.
        Rows.Destroy(ButtonList);
        // Where Find gives null for a chapter, the row treats it as not opened yet.
        Rows.Show(ButtonList, DummyButton, chapters.Count, Rows.Down(RowPitch),
            (row, i) => row.SetInfo(chapters[i], QZ_GuildQuestData.Instance.Find(chapters[i].chapterID)));
        // Six chapters give 6 * 0.25 + 0.2 = 1.7.
        ScrollableArea.ContentLength = RowPitch * chapters.Count + EndMargin;
    }

    protected override Node Build() => Frame(Texts[Line.Title], "guild_inn",
        Kit.Paragraph(Texts[Line.Explanation], (240, 280)).Sized(24).Tinted(Palette.Quiet).Anchored(Anchor.Top).At(ColumnX, -48),
        ScrollableArea = Kit.List("Chapters", ListSize, DummyButton = ChapterRow().At(0, -132).Hidden()).At(ListX, 0));

    /// <summary>
    /// Open and Enter share one place on the card. They cannot show together, since Open needs a
    /// null progress and Enter one that is not null.
    /// </summary>
    QZ_GuildQuestButtonClass ChapterRow()
    {
        // The component is made before the card because the buttons bind to its methods and the
        // pieces are stored in its fields while the card is built.
        var row = new QZ_GuildQuestButtonClass { Texts = Texts };
        return Kit.Card((800, 236),
            row.Icon = Kit.Slot(196).At(-284, 0),
            row.QuestName = GuildPieces.Name(432).Sized(36).LeftAt(-160, 72),
            row.Count = Kit.Note("", 96).RightAt(372, 72),
            row.Cover = Kit.Bar((456, 24), Palette.Gain).At(68, 20),
            row.Step = Kit.Note("", 72).RightAt(372, 20),
            row.Des = Kit.Paragraph("", (520, 80)).Tinted(Palette.Quiet).LeftAt(-160, -56),
            row.ResetButton = Kit.Button("ResetButton", Texts[Line.Reset], row.ResetButtonClick, width: 224, height: 80)
                .At(20, -60),
            row.OpenButton = Kit.Button("OpenButton", Texts[Line.Open], row.OpenButtonClick, Tone.Main, 224, 80).At(264, -60),
            row.EnterButton = Kit.Button("EnterButton", Texts[Line.Enter], row.EnterQuestButtonClick, Tone.Main, 224, 80)
                .At(264, -60))
            .Called("Chapter").Node.Attach(row);
    }
}
