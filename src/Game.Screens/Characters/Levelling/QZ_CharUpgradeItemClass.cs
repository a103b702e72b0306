/*
 * Keeps the choice of experience item and spends it for the tiles. LoadIcon makes one row for each
 * entry of the experience table, and ItemSelect records the choice. A feeding tile calls
 * UseSelectItem once per item; that lowers the count in the game state before the server is asked,
 * and the tile puts the count back if the feed is dropped.
 */
namespace Lanternfall.Game.Screens.Characters.Levelling;

/// <summary>The experience items beside the level-up list, of which the player selects one.</summary>
[Template(Layout.CharUpgradeItemLayer)]
public sealed class QZ_CharUpgradeItemClass : Screen<QZ_CharUpgradeItemClass>
{
    const float Pitch = 0.27f;
    const float EndMargin = 0.05f;

    public readonly List<QZ_ItemListButtonClass> expItemList = [];
    public ScrollArea scrollArea = null!;
    public QZ_ItemListButtonClass DummyButton = null!;
    /// <summary>
    /// 0 means that nothing is selected, and UseSelectItem then takes nothing.
    /// </summary>
    public int SelectItemID;

    enum Line { Worth }

    public void SlideIn()
    {
        Node.Active = true;
        Fade.MoveEffect(-1200, -850, delay: false);
    }

    public void LoadIcon()
    {
        // Copied to a list so that a row can find its entry by index. Rows come from the table and
        // not from the holdings, so an item the player has none of is listed too.
        var items = QZ_ExpItemTable.Instance.Table.ToList();
        Rows.Show(expItemList, DummyButton, items.Count, Rows.Down(Pitch), (tile, i) =>
        {
            var (id, exp) = items[i];
            tile.Called(id.ToString()).SetInfo(id, Bag.Count(id), Node);
            // The name must match the one given to the label in Build.
            tile.Node.Child("Worth").Require<Label>().Text = Texts.Format(Line.Worth, exp);
        });
        // 5 items give 0.27 * 5 + 0.05 = 1.40.
        scrollArea.ContentLength = Pitch * items.Count + EndMargin;
    }

    public void ItemSelect(int id)
    {
        SelectItemID = id;
        // An id that no row carries leaves the whole bar unselected.
        foreach (var tile in expItemList) tile.Toggle.SetSelect(tile.itemID == id, canClick: true);
    }

    /// <summary>Takes one of the selected item from the player's holdings and gives its id; 0 when there is none.</summary>
    public int UseSelectItem()
    {
        if (SelectItemID == 0 || Bag.Count(SelectItemID) < 1) return 0;

        State.UpdateItemCount(SelectItemID, Bag.Count(SelectItemID) - 1);
        ShowCounts();
        return SelectItemID;
    }

    public void ShowCounts() => expItemList.ForEach(tile => tile.SetCount(Bag.Count(tile.itemID)));

    protected override Node Build()
    {
        DummyButton = new QZ_ItemListButtonClass();
        DummyButton.Build(160, DummyButton.SelectButtonClick).WithLongPress().At(0, -96).Hidden()
            .Holding(Kit.Body("", 208).Sized(26).Tinted(Palette.Gain).Called("Worth").At(0, -106));
        return Kit.Group(Kit.Panel((256, 800), scrollArea = Kit.List("Teas", (240, 776), DummyButton)).At(154, -8));
    }

    protected override void OnStarted() => LoadIcon();
}
