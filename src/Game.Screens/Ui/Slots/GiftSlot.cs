namespace Lanternfall.Game.Screens.Ui.Slots;

/// <summary>An icon slot that shows a reward in the frame of its kind. Build it with <c>Kit.Slot(new GiftSlot())</c>.</summary>
public class GiftSlot : QZ_SlotChildClass
{
    public static string FrameOf(int kind) => kind switch
    {
        QZ_FormatGift.Character => Kit.CharacterFrame(powerUp: 0),
        QZ_FormatGift.Skin => "EquipSlot_clo",
        QZ_FormatGift.Shard => "EquipSlot_soul",
        _ => "EquipSlot",
    };

    public void Show(QZ_FormatGift gift) => Show(gift, gift.type);

    /// <param name="mask">The icon's mask type, where it is not the one of the gift's kind.</param>
    public void Show(QZ_FormatGift gift, int mask)
    {
        // The frames with cut corners are filled by their icons.
        Node.Child("slot_back").Active = gift.type is QZ_FormatGift.Character or QZ_FormatGift.Plain;
        Node.Child("Frame").Require<SpriteRenderer>().SpriteName = FrameOf(gift.type);
        SetIcon(gift.icon, mask);
    }

    public void ShowItem(int itemId) => Show(QZ_GiftDirectorClass.FormatItem(itemId, count: 1));
}
