/*
 * Show creates the dialog, pops it in and fills both sides from the same character data, so the
 * sides differ in their stars alone. The old rarity is not passed in but taken as one below the
 * new one. Build fixes the title, as this dialog has just one use.
 */
namespace Lanternfall.Game.Screens.Ui.Announcements;

/// <summary>Shows a character with its stars before and after its rarity was raised.</summary>
[Template(Layout.MessageDialogChar2)]
public sealed class QZ_MessageDialogChar2Class : Announcement<QZ_MessageDialogChar2Class>
{
    const float SideX = 170;
    const float StarPitch = 60;
    const float StarY = -130;
    const float StarZ = -2;

    public QZ_SlotIconClass[] IconSlot = [];
    public QZ_SlotRareClass SlotRare = null!;
    public QZ_SlotRareClass SlotRareNew = null!;

    /// <summary>
    /// Ok is 0, the text line that Framed uses for the button's caption.
    /// </summary>
    enum Line { Ok }

    protected override string BackName => "MessageDialogChar2";

    /// <param name="data">The character with its new rarity.</param>
    public static void Show(QZ_CharData data)
    {
        var dialog = CreateUI();
        dialog.Pop();
        foreach (var slot in dialog.IconSlot) slot.ShowCharacter(data);
        ShowStars(dialog.SlotRare, data.rare - 1, -SideX);
        ShowStars(dialog.SlotRareNew, data.rare, SideX);
    }

    protected override Node Build()
    {
        // Made ahead of the group because the two slots are placed among its children by index.
        IconSlot = [Kit.Slot(208).At(-SideX, 24), Kit.Slot(208).At(SideX, 24)];
        var root = Framed("RarityMessageOK", height: 560, Kit.Group(
            Kit.Sprite("glow", (440, 440)).Tinted(Palette.Gold.WithAlpha(0.6f)).At(SideX, 24),
            IconSlot[0],
            Portraits.Arrow(72).At(0, 24),
            IconSlot[1],
            SlotRare = Kit.Stars(60),
            SlotRareNew = Kit.Stars(60)).At(0, 48));
        // Has to follow Framed, which creates Frame.
        Frame.Title.SpriteName = AnnouncementTitle.TitleName[AnnouncementTitle.RarityUp];
        return root;
    }

    static void ShowStars(QZ_SlotRareClass row, int rare, float middle)
    {
        row.SetRare(rare);
        for (var i = 0; i < row.spriteRare.Length; i++)
        {
            // Centres the row on middle: 3 stars sit at -60, 0 and 60 from it, 4 stars at -90,
            // -30, 30 and 90.
            row.spriteRare[i].Node.LocalPosition = new Vector3(middle + StarPitch * (i - (rare - 1) / 2f), StarY, StarZ);
        }
    }
}
