/*
 * Builds the dialog and fills the fields that SetInfo later writes to. The wear, upgrade, make and
 * find buttons all start at the same point; SetInfo decides which of wear, make and find are
 * active and moves them apart when two are shown.
 */
namespace Lanternfall.Game.Screens.Characters.Equipment;

public sealed partial class QZ_EquipInfoClass
{
    const float ButtonY = -328;

    enum Line { Title, Wear, Make, Find, NotWorn, Upgrade, FirstStat = 80, RequiredLevel = 98, Owned }

    protected override Node Build() => Kit.Dialog(Texts[Line.Title], (760, 840), close: OnBackButtonClick,
        EquipIcon = Kit.Slot(168).At(-248, 256),
        EquipName = Kit.Heading("", 468).Sized(38).Tinted(Palette.Gold).LeftAt(-136, 308),
        EquipCount = Kit.Paragraph("", (468, 88)).Anchored(Anchor.TopLeft).At(-136, 264),
        Kit.Well((680, 368)).At(0, -32),
        ScrollableArea = Kit.List("Stats", (680, 360),
            DummyText = Kit.Body("", 616).Sized(30).Anchored(Anchor.TopLeft).At(-308, -28))
            .At(0, -32),
        textEquip = Kit.Note(Texts[Line.NotWorn], 680).At(0, -248).Node,
        EquipButton = Kit.Button("WearButton", Texts[Line.Wear], EquipButtonClick, Tone.Main, 312).At(0, ButtonY),
        UpgradeButton = Kit.Button("EquipUpgradeButton", Texts[Line.Upgrade], UpgradeButtonClick, width: 312).At(0, ButtonY)
            .Hidden(),
        AlchemyButton = Kit.Button("AlchemyButton", Texts[Line.Make], AlchemyButtonClick, width: 312).At(0, ButtonY)
            .Holding(AlchemyHints = Kit.Hint().At(144, 36)),
        DropFromButton = Kit.Button("DropFromButton", Texts[Line.Find], DropFromButtonClick, width: 312).At(0, ButtonY));
}
