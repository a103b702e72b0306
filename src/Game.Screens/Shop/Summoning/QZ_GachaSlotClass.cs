/*
 * Shows one draw result as a tile with icon, stars, count and name. Build assembles the tile
 * hidden, SetInfo fills it for a character or an item, and PopUp lets it grow into view. Neither
 * of the last two activates the tile's node, so the caller has to do that.
 */
namespace Lanternfall.Game.Screens.Shop.Summoning;

/// <summary>One result of a draw: a keeper in a blaze of light, or so many of a thing.</summary>
public sealed class QZ_GachaSlotClass : Component
{
    const float PopSeconds = 0.35f;

    public GiftSlot slotIcon = null!;
    public QZ_SlotRareClass slotRare = null!;
    public Label Count = null!;

    Label title = null!;
    Node blaze = null!;
    Node newMark = null!;

    public static QZ_GachaSlotClass Build(Caption isNew)
    {
        var slot = new QZ_GachaSlotClass();
        return Kit.Named("Result",
            Kit.Sprite("glow", (340, 340)).Tinted(Palette.Well.WithAlpha(0.8f)),
            slot.blaze = Kit.Group(
                Kit.Sprite("rays", (440, 440)).Tinted(Palette.Gold).Glowing().Spinning(24),
                Kit.Sprite("glow", (460, 460)).Tinted(Palette.Gold).Glowing().Pulsing(0.12f)).At(0, 16),
            slot.slotIcon = Kit.Slot(new GiftSlot(), 176).At(0, 16),
            slot.slotRare = Kit.Stars(36).At(0, -48),
            slot.Count = Kit.Heading("", 144).Outlined().RightAt(76, -44),
            Kit.Sprite("pill", (248, 44)).Holding(slot.title = Kit.Body("", 216).Sized(26)).At(0, -100),
            slot.newMark = Kit.NewMark(isNew).At(-64, 100).Turned(12))
            .Hidden().Attach(slot);
    }

    public void SetInfo(int id, int count, bool isChar)
    {
        // Only the icon takes the shifted id; the name and the rarity are looked up by the plain
        // one.
        var gift = isChar
            ? QZ_GiftDirectorClass.CreateFormatGift(
                id + QZ_Define.CHAR_ICON_ID_OFFSET, Wording.CharacterName(id), count, QZ_FormatGift.Character)
            : QZ_GiftDirectorClass.FormatItem(id, count);
        slotIcon.Show(gift);
        // Items get 0 here. In the next step a count of 3 reads x3, while 1 or less leaves the
        // label empty.
        slotRare.SetRare(isChar ? QZ_CharacterTable.Instance.GetCharDefine(id).rare : 0);
        (Count.Text, title.Text) = (count > 1 ? "x" + count : "", gift.name);
        blaze.Active = newMark.Active = isChar;
    }

    public void PopUp(float delay, float scale)
    {
        // Starts from nothing, so the tile stays unseen during the delay.
        Node.Scaled(0);
        Tween.Scale(Node, new Vector3(scale, scale, 1), PopSeconds).Ease(Easing.OutBack).Delay(delay);
    }
}
