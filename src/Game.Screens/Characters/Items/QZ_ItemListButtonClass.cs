/*
 * Shows an item in one of two ways: by record, which fills itemData, or by id, which fills itemID.
 * The one that is filled decides what a tap offers, and ShownID picks between them. Build has to
 * come first, as the other methods use its nodes, and the SetInfo overloads set the host that
 * SelectButtonClick and RefreshCallback look for. A host without the component they want is passed
 * over silently.
 */
namespace Lanternfall.Game.Screens.Characters.Items;

/// <summary>One item with its count. Its host decides whether a tap describes it or selects it.</summary>
public class QZ_ItemListButtonClass : Component
{
    const float HoldSeconds = 1;

    public QZ_SlotIconClass SlotIcon = null!;
    public Label ItemCount = null!;

    /// <summary>The mark of a newly gained item.</summary>
    public Node Hint = null!;

    /// <summary>The item of a tile that was filled by id; 0 for one that was given a record.</summary>
    public int itemID;
    /// <summary>
    /// Its itemID stays 0 on a tile filled by id, which is how ButtonClick tells the two apart.
    /// </summary>
    public QZ_ItemData itemData;
    public Node? MainObject;

    /// <summary>Shows the tile as the chosen one.</summary>
    public ButtonBaseClass Toggle => Node.Require<ButtonBaseClass>();

    int ShownID => itemID != 0 ? itemID : itemData.itemID;

    /// <param name="click">A method of this tile, such as <see cref="ButtonClick"/>.</param>
    public QZ_ItemListButtonClass Build(float size, Action click)
    {
        var selection = Kit.Selection((size, size));
        return Kit.Tappable("Item", (size, size), click, Kit.Group(
                SlotIcon = Kit.Slot(size),
                selection,
                ItemCount = Kit.Heading("", size * 0.8f).Sized(Math.Max(24, size / 5.5f)).Outlined()
                    .RightAt(size * 0.42f, size * -0.33f),
                Hint = Kit.Hint().At(size * 0.42f, size * 0.42f)))
            .With(new ButtonBaseClass { ButtonDown = selection })
            .Attach(this);
    }

    /// <summary>Lets a long press describe the item.</summary>
    public QZ_ItemListButtonClass WithLongPress()
    {
        // Press starts the wait in HoldButton and release stops it, so letting go within a second
        // shows nothing.
        var button = Node.Require<Button>();
        (button.Press, button.Release) = (onButtonDown, onButtonUp);
        return this;
    }

    public void SetInfo(QZ_ItemData item, QZ_ItemType type, Node? host)
    {
        (itemData, ItemCount.Text) = (item, item.count.ToString());
        SlotIcon.ShowItem(item.itemID, type);
        Wake(host);
    }

    public void SetInfo(int id, int count, QZ_ItemType type, Node? host)
    {
        SetInfo(id, count, host);
        // Comes after the shorter overload, whose SetIcon would otherwise replace the icon set
        // with the mask of its kind.
        SlotIcon.ShowItem(id, type);
    }

    public void SetInfo(int id, int count, Node? host)
    {
        itemID = id;
        SlotIcon.SetIcon(id);
        SetCount(count);
        Wake(host);
    }

    public void SetCount(int count) =>
        (ItemCount.Text, ItemCount.Color) = (count.ToString(), count > 0 ? Color.White : GrowthPieces.Lacking);

    public void SetHints()
    {
        var id = ShownID;
        Hint.Active = State.newItemList.Exists(item => item.itemID == id);
    }

    public void ButtonClick()
    {
        if (itemData.itemID == 0)
        {
            // A tile filled by id is only described, with no sale, recipe or skin on offer.
            if (itemID != 0) QZ_ItemInfoDialogClass.Show(itemID, RefreshCallback);
            return;
        }

        var item = QZ_ItemTable.Instance.Find(itemData.itemID);
        var isSkin = item?.type == QZ_ItemType.SKIN;
        // Only skins are looked up as an ingredient; 0 means no recipe is offered. An item missing
        // from the table has no price either, so it is only described.
        var recipe = isSkin ? QZ_ItemSynthesizeTable.Instance.FindByStuff(itemData.itemID).id : 0;
        QZ_ItemInfoDialogClass.Show(itemData, RefreshCallback, sell: item?.sellPrice > 0, recipe, isSkin);
    }

    public void SelectButtonClick() => MainObject?.Get<QZ_CharUpgradeItemClass>()?.ItemSelect(itemID);

    public void onButtonDown() => Restart(HoldButton());

    /// <summary>
    /// Stops by name, so this must go on naming the method that onButtonDown starts.
    /// </summary>
    public void onButtonUp() => Stop(nameof(HoldButton));

    public void RefreshCallback() => MainObject?.Get<QZ_ItemListClass>()?.RefreshCallback();

    void Wake(Node? host)
    {
        MainObject = host;
        // Undoes a tint or a disabled button left from an earlier use of the tile.
        SlotIcon.SetColor(Color.White);
        Node.Require<Button>().Enabled = true;
    }

    Routine HoldButton()
    {
        yield return Wait.Seconds(HoldSeconds);
        QZ_ItemInfoDialogClass.Show(ShownID);
    }
}
