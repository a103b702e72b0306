namespace Lanternfall.Game.Screens.Quest;

/// <summary>An item with its count, as a battle or a sweep brought it.</summary>
public sealed class FoundItem : GiftSlot
{
    Label count = null!;

    /// <summary>A hidden template.</summary>
    public static FoundItem Build(float size)
    {
        var tile = Kit.Slot(new FoundItem(), size);
        tile.count = Kit.Heading("", size - 16).Sized(30).Outlined().RightAt(size / 2 - 12, 26 - size / 2).Called("Count");
        return tile.Holding(tile.count).Hidden();
    }

    public void Show(QZ_ItemData item)
    {
        Node.Name = item.itemID.ToString();
        ShowItem(item.itemID);
        count.Text = item.count.ToString();
    }
}
