/*
 * Looks up the quests that yield an item and fills one row for each, with the item's name and the
 * owned count above. Show does all of it from the id alone; Build only prepares the nodes, among
 * them a hidden row to copy. A tap on an open quest's row leads to the map and closes this dialog.
 */
namespace Lanternfall.Game.Screens.Characters.Items;

/// <summary>Lists the quests in which an item is found.</summary>
[Template(Layout.ItemDropFromLayer)]
public sealed class QZ_ItemDropFromClass : BackBarDialog<QZ_ItemDropFromClass>
{
    const float RowPitch = 0.15f;
    const float EndMargin = 0.2f;

    public QZ_SlotIconClass EquipIcon = null!;
    public Label EquipName = null!;
    public Label EquipCount = null!;
    public ScrollArea ScrollableArea = null!;
    public QZ_ItemDropFromButtonClass DummyButton = null!;

    readonly List<QZ_ItemDropFromButtonClass> rows = [];
    Node emptyState = null!;

    /// <summary>
    /// Internal because the rows read QuestClosed through Live. Owned follows it as 50.
    /// </summary>
    internal enum Line { Title, Empty, QuestClosed = 49, Owned }

    protected override string BackName => "ItemDropFromLayer";

    /// <param name="immid">Skips the pop-in.</param>
    public void Show(int id, bool immid)
    {
        ShowBackBar();
        Node.Active = true;
        if (!immid) PopIn();

        EquipIcon.SetIcon(id);
        EquipName.Text = Wording.ItemName(id);
        EquipCount.Text = Texts.Format(Line.Owned, Bag.Count(id));
        var quests = QZ_ItemDropFormTable.Instance.GetItemDropFrom(id);
        Rows.Show(rows, DummyButton, quests.Count, Rows.Down(RowPitch), (row, i) => row.SetInfo(FindQuest(quests[i])));
        // Four quests give 4 × 0.15 + 0.2 = 0.8; the margin leaves room below the last row.
        ScrollableArea.ContentLength = quests.Count * RowPitch + EndMargin;
        emptyState.Active = quests.Count == 0;
    }

    protected override Node Build() => Kit.Dialog(Texts[Line.Title], (880, 800), close: OnBackButtonClick,
        EquipIcon = Kit.Slot(144).At(-312, 256),
        EquipName = Kit.Heading("", 600).Sized(38).LeftAt(-216, 284),
        EquipCount = Kit.Body("", 600).Tinted(Palette.Quiet).LeftAt(-216, 228),
        Kit.Well((800, 520)).At(0, -100),
        ScrollableArea = Kit.List("Quests", (800, 512),
            DummyButton = QZ_ItemDropFromButtonClass.Build().At(0, -84).Hidden()).At(0, -100),
        emptyState = Kit.EmptyState(Texts[Line.Empty]).At(0, -100));

    /// <summary>
    /// Searches the quest table first and State.eventList only when that has none. A miss is logged
    /// and returned as null, which SetInfo turns into a nameless row, so the count of rows still
    /// matches the quests.
    /// </summary>
    static QZ_QuestInfo? FindQuest(int id)
    {
        var quest = QZ_QuestInfoTable.Instance.FindAnywhere(id)
            ?? State.eventList.Find(listed => listed.ID == id);
        if (quest is null) QZ_Log.Error("char no find : " + id);
        return quest;
    }
}
