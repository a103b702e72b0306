namespace Lanternfall.Game.Screens.Ui.Announcements;

/// <summary>Shows a character in a slot of the kit.</summary>
static class Portraits
{
    public static void ShowCharacter(this QZ_SlotIconClass slot, QZ_CharData data) => slot.ShowCharacter(data, data.powerUp);

    public static void ShowCharacter(this QZ_SlotIconClass slot, QZ_CharData data, int powerUp)
    {
        slot.SetIcon(data.skinID + QZ_Define.CHAR_ICON_ID_OFFSET);
        slot.Node.Child("Frame").Require<SpriteRenderer>().SpriteName = Kit.CharacterFrame(powerUp);
    }

    /// <summary>The arrow from what was to what is.</summary>
    public static SpriteRenderer Arrow(float size) => Kit.Sprite("glyph_arrow", (size, size)).Tinted(Palette.Gold);
}
