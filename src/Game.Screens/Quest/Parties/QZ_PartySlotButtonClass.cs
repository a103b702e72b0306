namespace Lanternfall.Game.Screens.Quest.Parties;

/// <summary>A character's portrait with its frame, level and stars: a place in a party, or a tile to choose from.</summary>
public class QZ_PartySlotButtonClass : QZ_SlotChildClass
{
    public QZ_CharData? CharData;
    public SpriteRenderer CharFrame = null!;
    public QZ_SlotLevelClass slotLevel = null!;
    public QZ_SlotRareClass slotRare = null!;
    public QZ_SlotSelectClass slotSelect = null!;

    Node levelBadge = null!;

    /// <summary>0 for an empty slot and for the remove tile.</summary>
    public int UID => CharData?.UID ?? 0;

    /// <summary>An empty tile that takes no taps.</summary>
    public static QZ_PartySlotButtonClass Build(float size) => Build(new QZ_PartySlotButtonClass(), size);

    /// <summary>The same for a class of the screen's own.</summary>
    public static T Build<T>(T tile, float size)
        where T : QZ_PartySlotButtonClass
    {
        Kit.Named("Slot", tile.BuildFace(size)).With(tile);
        return tile;
    }

    /// <param name="click">By default the tile offers its character to the party editor.</param>
    public static QZ_PartySlotButtonClass BuildButton(string name, float size, Action? click = null)
    {
        var tile = new QZ_PartySlotButtonClass();
        return Kit.Tappable(name, (size, size), click ?? tile.SlotButtonClick, tile.BuildFace(size)).Attach(tile);
    }

    /// <summary>Shows an owned character, or else an empty slot.</summary>
    public void SetInfo(int uid) => SetInfo(uid > 0 ? State.FindCharByUID(uid) : null);

    public void SetInfo(QZ_CharData? charData)
    {
        CharData = charData;
        CharFrame.SpriteName = Kit.CharacterFrame(charData?.powerUp ?? 0);
        levelBadge.Active = charData is not null;
        slotLevel.Setlevel(charData?.level.ToString() ?? "");
        slotRare.SetRare(charData?.rare ?? -1);
        SetIcon(charData is null ? 0 : QZ_Define.CHAR_ICON_ID_OFFSET + charData.skinID);
    }

    public void SlotButtonClick()
    {
        if (!slotSelect.canSelect) return;

        slotSelect.SelectDisplay(!slotSelect.isSelect);
        MainObject?.Require<QZ_PartyEditClass>().SelectChar(UID);
    }

    Node BuildFace(float size)
    {
        var level = Kit.Heading("", 48).Sized(26);
        var selection = Kit.Selection((size, size));
        slotLevel = new QZ_SlotLevelClass { CharLevel = level };
        slotSelect = new QZ_SlotSelectClass { Select = selection };
        slotRare = Kit.Stars(size * 0.22f).At(0, size * -0.39f);
        slotRare.SetRareWithoutSprite(0);
        return Kit.Group(
            Kit.Sprite("slot_back", (size, size)),
            IconRenderer = Kit.Picture((size * 0.9f, size * 0.9f), PictureFit.Inside).Called("Icon"),
            CharFrame = Kit.Sprite(Kit.CharacterFrame(powerUp: 0), (size, size)).Called("Frame"),
            levelBadge = Kit.Sprite("level_badge").Holding(level).At(26 - size / 2, size / 2 - 18).Hidden().Node,
            slotRare,
            selection).With(slotLevel).With(slotSelect);
    }
}
