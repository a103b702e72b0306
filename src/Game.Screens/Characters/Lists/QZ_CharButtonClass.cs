/*
 * Draws one owned character. SetInfo binds the record and paints the whole tile, while
 * RefreshButton repaints stars, equipment and hint, and can run alone when only the record has
 * changed. ValiSortValue must follow SetInfo, which blanks the value. The level-up tile builds
 * through BuildOwned with no equipment icons and no hint, so the refresh has to cope with both
 * being absent.
 */
namespace Lanternfall.Game.Screens.Characters.Lists;

/// <summary>An owned character in a grid.</summary>
public class QZ_CharButtonClass : KeeperTile
{
    /// <summary>Longer values are drawn smaller.</summary>
    const int FullSizeDigits = 3;

    public Label TextLevel = null!;
    public QZ_SlotIconClass[] IconEquip = [];
    public Node? CharHint;

    /// <summary>The record in the game state itself, so that changes show through.</summary>
    public QZ_CharData CharData = null!;

    public static QZ_CharButtonClass Build(string levelCaption)
    {
        var tile = new QZ_CharButtonClass();
        // One icon per equipment slot; RefreshButton uses an icon's position as the index into
        // equipSlot.
        tile.IconEquip = [.. Enumerable.Range(0, QZ_Define.MAX_CHAR_EQUIP_SLOT).Select(_ => Kit.Slot(58, "EquipSlotS"))];
        tile.BuildOwned(levelCaption, tile.ButtonClick, Kit.Row(63, tile.IconEquip).At(0, -92),
            tile.CharHint = Kit.Hint().At(186, 126));
        return tile;
    }

    public virtual void SetInfo(QZ_CharData data)
    {
        // Assigned first, because RefreshButton below reads the record from the field.
        CharData = data;
        ShowIdentity(data.Define());
        (TextLevel.Text, TextValue.Text) = (data.level.ToString(), "");
        CharFrame.SpriteName = Kit.CharacterFrame(data.powerUp);
        SetIcon(data.skinID + QZ_Define.CHAR_ICON_ID_OFFSET);
        RefreshButton();
    }

    /// <summary>Shows the value by which the list is sorted, where the tile does not show it anyway.</summary>
    public void ValiSortValue()
    {
        TextValue.Text = State.charSortType switch
        {
            QZ_Define.SORT_HP => $"{CharData.TotalPowerStats.HP}",
            QZ_Define.SORT_ATK => $"{CharData.TotalPowerStats.STR}",
            QZ_Define.SORT_DEX => $"{CharData.TotalPowerStats.DEX}",
            QZ_Define.SORT_POWER => $"{CharData.combatPower}",
            _ => "",
        };
        // Each character beyond three takes 0.05 off both scales: a value of 5 digits has an
        // excess of 0.1 and is drawn at 0.65 by 0.7. An empty or short text gives zero or less and
        // keeps the full size.
        var excess = (TextValue.Text.Length - FullSizeDigits) / 20f;
        TextValue.Node.LocalScale = excess > 0 ? new Vector3(0.75f - excess, 0.8f - excess, 1) : new Vector3(0.75f, 0.8f, 1);
    }

    public void RefreshButton()
    {
        slotRare.SetRare(CharData.rare);
        // The item ids that the current step asks for, in the same slot order as equipSlot.
        var wanted = CharData.CurrentStep().slot;
        foreach (var (slot, icon) in IconEquip.Index())
        {
            icon.SetIcon(CharData.equipSlot[slot]);
            // A slot is highlighted only when it is empty and the bag holds the item wanted there;
            // a filled slot keeps the plain frame.
            var canWear = CharData.equipSlot[slot] == 0 && Bag.Count(wanted[slot]) > 0;
            GrowthPieces.FrameOf(icon).SpriteName = canWear ? "EquipSlot2" : "EquipSlotS";
        }

        // Any one of the four reasons lights the hint. On a tile without a hint, none of them is
        // evaluated.
        CharHint?.Active = HasEquipmentNews(wanted)
            || CharData.CanRaiseRarity()
            || QZ_RedPointMarkTable.CanLearnSkill(CharData)
            || State.UIHintsFlag.IsNewCharSkin(CharData.ID);
    }

    public void ButtonClick() => Navigator.CharStatusButtonClick(CharData);

    protected void BuildOwned(string levelCaption, Action click, params ReadOnlySpan<ISceneObject?> more) =>
        BuildCard("Keeper", click,
            Kit.Note(levelCaption, 48).LeftAt(TextX, 10),
            TextLevel = Kit.Heading("", 120).LeftAt(TextX + 40, 13),
            TextValue = Kit.Heading("", 260).Sized(44).Tinted(Palette.Gold).LeftAt(TextX, -28),
            Kit.Group(more));

    /// <summary>
    /// Off a step there is no news. On one, either a full set is worn, or at least one empty slot
    /// has its wanted item at hand.
    /// </summary>
    bool HasEquipmentNews(int[] wanted) => CharData.IsOnAStep() && (CharData.WearsAllSix()
        || wanted.Where((_, slot) => CharData.equipSlot[slot] == 0).Any(Bag.IsAtHand));
}
