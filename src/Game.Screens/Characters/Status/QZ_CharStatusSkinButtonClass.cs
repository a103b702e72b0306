namespace Lanternfall.Game.Screens.Characters.Status;

/// <summary>One look in the skins panel.</summary>
public sealed class QZ_CharStatusSkinButtonClass : Component
{
    const int DescriptionTexts = 900000;
    const int WrapWidth = 10;

    public QZ_SlotIconClass skinIcon = null!;
    public Label textName = null!;
    public Label textDes = null!;
    public ButtonBaseClass useButton = null!;

    /// <summary>The character's id for its own look.</summary>
    public int SkinID;
    public Node? MainObject;

    public static QZ_CharStatusSkinButtonClass Build(string wear, string wearing)
    {
        var entry = new QZ_CharStatusSkinButtonClass();
        Extent button = (144, 72);
        return Kit.Card((StatusPanel.EntryWidth, 184),
            entry.skinIcon = Kit.Slot(152).At(-216, 2),
            entry.textName = Kit.Heading("", 300).Sized(30).WrappingIn(52).LeftAt(-124, 56),
            entry.textDes = Kit.Paragraph("", (268, 100)).Sized(24).Tinted(Palette.Quiet).Anchored(Anchor.TopLeft).At(-124, 26),
            entry.useButton = Kit.TwoState("UseButton", button, entry.UseButtonClick,
                up: Kit.Sprite("button_main", button).Holding(Kit.Body(wear, 112).Tinted(Palette.Ink).At(0, 4)),
                down: Kit.Body(wearing, 136).Tinted(Palette.Gain)).At(224, 0)).Node.Attach(entry);
    }

    public void SetInfo(int skinID, Node mainObject)
    {
        (SkinID, MainObject) = (skinID, mainObject);
        skinIcon.SetIcon(skinID + QZ_Define.CHAR_ICON_ID_OFFSET);
        textName.Text = Wording.CharacterName(skinID);
        textDes.Text = StringCommand.LimitMultiLine(ST.s(DescriptionTexts + skinID), WrapWidth);
    }

    public void SetSelect(bool enable) => useButton.SetSelect(enable, canClick: !enable);

    public void UseButtonClick() => MainObject?.Require<QZ_CharStatusSkinClass>().SetSkin(SkinID);
}
