/*
 * Lists the items whose count is not zero, filtered by the kind of the open tab. A tab click runs
 * through OpenTab, which marks the tab, scrolls to the start and lets BuildList refill the list;
 * the grid then calls Fill with indexes into it. RefreshCallback rebuilds the same kind and leaves
 * the scroll position alone. The grid is made in OnCreated, which must run before BuildList.
 */
namespace Lanternfall.Game.Screens.Characters.Items;

/// <summary>The inventory: the player's items, one kind at a time.</summary>
[Template(Layout.ItemListLayer)]
public sealed partial class QZ_ItemListClass : Page<QZ_ItemListClass>
{
    const int Columns = 6;
    const float Pitch = 0.21f;
    const float EndMargin = 0.05f;
    const float TabX = 15;

    public ScrollArea scrollArea = null!;
    public QZ_ItemListButtonClass DummyButton = null!;
    public Label ItemCount = null!;

    /// <summary>The five tabs, and a hidden sixth entry that <see cref="SelectButton"/> passes over.</summary>
    public ButtonBaseClass[] Button = [];
    public Node HintsSkin = null!;
    public QZ_ItemType SelectType;

    /// <summary>
    /// The items of the open tab, in the order of State.itemData. A tile's index points into this
    /// list, so a refill must be followed by grid.Show.
    /// </summary>
    readonly List<QZ_ItemData> listed = [];
    LazyGrid<QZ_ItemListButtonClass> grid = null!;
    Node emptyState = null!;

    public IEnumerable<QZ_ItemListButtonClass> ButtonList => grid.Tiles;

    protected override string BackName => "ItemList";

    static QZ_RedPointMarkTable Marks => State.UIHintsFlag;

    public override void Show()
    {
        base.Show();
        Fade.ScaleEffect(0.2f, 1.05f, 3.5f, delay: false);
        HintsSkin.Active = Marks.ItemSkin;
        NormalButtonClick();
        Start(BringTabsIn());
    }

    public override void Hide()
    {
        // Cleared on leaving rather than in Show, so opening the page leaves the entries in place.
        State.newItemList.Clear();
        base.Hide();
    }

    public void NormalButtonClick() => OpenTab(0, QZ_ItemType.SYSTEM);

    public void ShardButtonClick() => OpenTab(1, QZ_ItemType.SHARD);

    public void EquipButtonClick() => OpenTab(2, QZ_ItemType.EQUIP);

    public void SkinButtonClick() => OpenTab(3, QZ_ItemType.SKIN);

    public void OtherButtonClick() => OpenTab(4, QZ_ItemType.BATTLE);

    public void SelectButton(int index) => ButtonBaseClass.SelectOnly(Button[..^1], index);

    public void BuildList(QZ_ItemType type)
    {
        SelectType = type;
        listed.Clear();
        foreach (var item in State.itemData.Where(item => item.count != 0))
        {
            // An item without a definition is logged and left out, and the rest of the list is
            // still built.
            if (QZ_ItemTable.Instance.Find(item.itemID) is not { } define) QZ_Log.Error("#Error item define : " + item.itemID);
            else if (define.type == type) listed.Add(item);
        }

        grid.Show(listed.Count);
        emptyState.Active = listed.Count == 0;
        ItemCount.Text = Texts.Format(Line.Count, listed.Count);
        // The division drops the remainder: 13 items give 13 / 6 + 1 = 3 rows and a length of
        // 0.68. 12 items give 3 rows too, and an empty list gives 1.
        scrollArea.ContentLength = (listed.Count / Columns + 1) * Pitch + EndMargin;
    }

    public void RefreshCallback()
    {
        // Marking the flag makes OnFrame recompute the outfit hint, which may have changed with
        // the items.
        if (SelectType == QZ_ItemType.SKIN) Marks.isDirtyItemSkin = true;
        BuildList(SelectType);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        grid = new(scrollArea, DummyButton, Columns, new Vector2(Pitch), Fill);
    }

    protected override void OnFrame()
    {
        // The button bar watches the same flag, and may have been the one to clear it.
        if (Marks.isDirtyItemSkin) Marks.ValiItemSkin();
        HintsSkin.Active = Marks.ItemSkin;
    }

    protected override void OnLateFrame() => grid.Follow();

    void OpenTab(int index, QZ_ItemType type)
    {
        SelectButton(index);
        scrollArea.Position = 0;
        BuildList(type);
    }

    void Fill(QZ_ItemListButtonClass tile, int index)
    {
        tile.Called(listed[index].itemID.ToString()).SetInfo(listed[index], SelectType, Node);
        tile.SetHints();
    }

    Routine BringTabsIn()
    {
        // The tabs wait for the scale effect that Show started. The hidden spare is not active, so
        // the filter below leaves it where it is.
        yield return Wait.Until(Fade.IsScaleEnd);
        yield return Wait.For(GrowthPieces.SlideIn(Button.Where(tab => tab.Node.Active).Select(tab => (tab.Node, TabX))));
    }
}
