namespace Lanternfall.Game.Core.State;

// The parsers of id-to-count objects throw a FormatException at a key that is no number; the entries before it stay.
public sealed partial class KX_GlobalData
{
    /// <summary>The answer for an item that the player does not have.</summary>
    public readonly QZ_ItemData dummyItemData = new(0, 0);

    /// <summary>The inventory, in the order of arrival. An item that is used up stays, with the count 0.</summary>
    public List<QZ_ItemData> itemData = [];

    public int itemDataTS;
    public List<QZ_ItemData> exGachaTicket = [];

    /// <summary>The ids of the items taken into battle.</summary>
    public int[] itemCarryID = new int[QZ_Define.MAX_BATTLE_ITEM_LIST];

    /// <summary>What the last quest, sweep or summon brought in; an id may repeat.</summary>
    public List<QZ_ItemData> newItemList = [];

    public QZ_ItemData GetItemData(int itemID) => Find(itemData, itemID);

    /// <param name="count">The new total, not a difference.</param>
    public void UpdateItemCount(int itemID, int count) => Store(itemData, new QZ_ItemData(itemID, count));

    /// <summary>Counts the items that the item table knows.</summary>
    public int GetTotalItemCount() =>
        itemData.Where(item => QZ_ItemTable.Instance.Find(item.itemID) is not null).Sum(item => item.count);

    public void ParseItemList(JsonValue counts) => itemData.Refill(ReadCounts(counts));

    public void ParseNewItemList(JsonValue counts) => newItemList.Refill(ReadCounts(counts));

    public void ParseAllDropNewItemList(JsonValue drops) => newItemList.Refill(ReadItems(drops, idKey: "item"));

    public void ParseUpdatedItemList(JsonValue counts)
    {
        foreach (var item in ReadCounts(counts)) Store(itemData, item);
    }

    public void ParseUpdatedItemArray(JsonValue items)
    {
        foreach (var item in ReadItems(items, idKey: "id")) Store(itemData, item);
    }

    public QZ_ItemData GetExGachaTicketData(int ticketID) => Find(exGachaTicket, ticketID);

    public void UpdateExGachaTicketCount(int ticketID, int count) => Store(exGachaTicket, new QZ_ItemData(ticketID, count));

    public void ParseExGachaTicketList(JsonValue counts) => exGachaTicket.Refill(ReadCounts(counts));

    static IEnumerable<QZ_ItemData> ReadCounts(JsonValue counts) =>
        counts.Members.Select(member => new QZ_ItemData(member.Key.RequireInt(), member.Value.Int));

    static IEnumerable<QZ_ItemData> ReadItems(JsonValue array, string idKey) =>
        array.Objects.Select(json => QZ_ItemData.Parse(json, key => key.Is(idKey)));

    static void Store(List<QZ_ItemData> items, QZ_ItemData item)
    {
        var index = items.FindIndex(held => held.itemID == item.itemID);
        if (index < 0) items.Add(item);
        else items[index] = item;
    }

    QZ_ItemData Find(List<QZ_ItemData> items, int id) => items.FirstOrDefault(item => item.itemID == id, dummyItemData);

    void ResetItems()
    {
        itemData.Clear();
        exGachaTicket.Clear();
        itemCarryID.Refill(Enumerable.Range(1, itemCarryID.Length));
        itemDataTS = 0;
    }
}
