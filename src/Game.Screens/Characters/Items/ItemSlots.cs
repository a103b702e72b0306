/*
 * Looks up an item's kind and dresses a slot accordingly: shards and skins get the cut mask, their
 * own frame and no back plate, and other kinds the rounded mask and plain frame.
 */
namespace Lanternfall.Game.Screens.Characters.Items;

/// <summary>Shows an item in a slot of the kit, in the frame and cut-out of its kind.</summary>
static class ItemSlots
{
    const int RoundedMask = 1;
    const int CutMask = 2;

    /// <summary>
    /// An id missing from the table counts as NONE and so gets the plain frame.
    /// </summary>
    public static QZ_ItemType KindOf(int itemID) => QZ_ItemTable.Instance.Find(itemID)?.type ?? QZ_ItemType.NONE;

    public static void ShowItem(this QZ_SlotIconClass slot, int itemID) => slot.ShowItem(itemID, KindOf(itemID));

    public static void ShowItem(this QZ_SlotIconClass slot, int itemID, QZ_ItemType kind)
    {
        var isCut = kind is QZ_ItemType.SHARD or QZ_ItemType.SKIN;
        slot.SetIcon(itemID, isCut ? CutMask : RoundedMask);
        slot.Node.Child("slot_back").Active = !isCut;
        GrowthPieces.FrameOf(slot).SpriteName = kind switch
        {
            QZ_ItemType.SHARD => "EquipSlot_soul",
            QZ_ItemType.SKIN => "EquipSlot_clo",
            _ => "EquipSlot",
        };
    }
}
