/*
 * Shows one chain entry and passes its tap to the alchemy screen. Build makes the nodes, SetEquip
 * then gives the entry its item and the screen's node, and the other setters switch its link,
 * arrow and selection.
 */
namespace Lanternfall.Game.Screens.Characters.Equipment;

/// <summary>One item of the chain that the player has followed down the recipes.</summary>
public sealed class QZ_EquipAlchemyButtonClass : Component
{
    public int EquipID;
    public QZ_SlotIconClass SlotIcon = null!;

    /// <summary>Leads to the next entry.</summary>
    public Node Link = null!;

    /// <summary>Marks the target.</summary>
    public Node Arrow = null!;
    public Node? MainObject;

    public static QZ_EquipAlchemyButtonClass Build()
    {
        var entry = new QZ_EquipAlchemyButtonClass();
        Extent size = (120, 120);
        return Kit.Named("Link",
            entry.Link = Kit.Sprite("glyph_down", (48, 48)).Tinted(Palette.Quiet).At(0, -100).Node,
            Kit.TwoState("EquipButton", size, entry.EquipClick, Kit.Group(), Kit.Selection(size), entry.SlotIcon = Kit.Slot(120)),
            entry.Arrow = Kit.Sprite("glyph_next", (36, 36)).Tinted(Palette.Gold).At(78, 0).Node).Attach(entry);
    }

    public void SetEquip(Node mainObj, int equipID)
    {
        (MainObject, EquipID) = (mainObj, equipID);
        SlotIcon.SetIcon(equipID);
    }

    public void SetLink(bool enable) => Link.Active = enable;

    public void SetArrow(bool enable) => Arrow.Active = enable;

    public void SetSelect(bool sel, bool canClick) =>
        Node.Child("EquipButton").Require<ButtonBaseClass>().SetSelect(sel, canClick);

    /// <summary>
    /// Before SetEquip, MainObject is null and a tap does nothing. Afterwards the screen is found
    /// as a component on that node and told the item's id, not the entry's position.
    /// </summary>
    public void EquipClick() => MainObject?.Require<QZ_EquipAlchemyClass>().EquipLinkClick(EquipID);
}
