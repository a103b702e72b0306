/*
 * Builds the gift box page and, on top of it, the hidden filter menu. The page's "receive all"
 * button only opens that menu through FilterButton; the menu's own button starts the receiving.
 * DummyPresent is a hidden row that BuildList copies for each gift, and its height on the page is
 * where LayOut puts the top row.
 */
namespace Lanternfall.Game.Screens.Rewards.Gifts;

public sealed partial class QZ_PresentClass
{
    enum Line { Title, Waiting, ReceiveAll, Receive, Empty, Filter, All, Items, Characters, Others, Advice, NothingToTake = 99 }

    protected override Node Build() => Kit.PanelPage(Texts[Line.Title],
            Kit.Sprite("rays", (440, 440)).Tinted(Palette.Gold.WithAlpha(0.35f)).Glowing().Spinning(10).At(-576, 200),
            Kit.Icon(256, QZ_Define.ICON_ID_PRESENT).At(-576, 200),
            TextMeshCount = Kit.Title("", width: 320).Sized(80).At(-576, -16),
            Kit.Heading(Texts[Line.Waiting], width: 360).At(-576, -88),
            Kit.Paragraph(Texts[Line.Advice], (320, 80)).Sized(24).Tinted(Palette.Quiet).At(-576, -184),
            GetAllButton = Kit.Button("GetAllButton", Texts[Line.ReceiveAll], FilterButton, Tone.Main, width: 344, height: 96)
                .At(-576, -328).Hidden(),
            Kit.Well((1112, 784)).At(208, 0),
            ScrollAreaClass = Kit.List("Gifts", (1112, 776),
                DummyPresent = QZ_PresentButtonClass.Build(Texts[Line.Receive]).At(0, -120).Hidden()).At(208, 0),
            TextMeshEmpty = Kit.EmptyState(Texts[Line.Empty]).At(208, 0))
        .Holding(FilterMenu = BuildFilterMenu().Called("FilterMenu").Hidden());

    Node BuildFilterMenu()
    {
        // The order must be that of GiftFilter, because Choose uses the filter's number as the
        // index: Characters is 2 and marks the third box.
        FilterCheckBox =
        [
            Kit.CheckBox("AllBox", Texts[Line.All], CheckBoxAll, width: 440),
            Kit.CheckBox("ItemBox", Texts[Line.Items], CheckBoxItem, width: 440),
            Kit.CheckBox("CharBox", Texts[Line.Characters], CheckBoxChar, width: 440),
            Kit.CheckBox("OtherBox", Texts[Line.Others], CheckBoxOther, width: 440),
        ];
        // ReceiveAllPresent closes the menu itself, even when no gift passes the filter.
        return Kit.Dialog(Texts[Line.Filter], (760, 656), close: CloseFilter,
            Kit.Well((600, 392), Kit.Column(88, FilterCheckBox)).At(0, 48),
            Kit.Button("ReceiveAllButton", Texts[Line.Receive], ReceiveAllPresent, Tone.Main).At(0, -232));
    }
}
