/*
 * Lays out the replay page, with the two tabs on the left and the story list on the right. Build
 * fills the fields that the rest of the class works with, including the hidden row that BuildList
 * copies. The empty notice shares the list's place, and BuildList switches it.
 */
namespace Lanternfall.Game.Screens.Story.Replay;

public sealed partial class QZ_DramaMemoryClass
{
    enum Line { Title, Main, Side, Empty, Invitation }

    protected override Node Build() => Kit.PanelPage(Texts[Line.Title],
        Kit.Column(104,
            MainButton = Kit.Tab("MainDramaButton", Texts[Line.Main], MainDramaButtonClick, width: 360, height: 88),
            SubButton = Kit.Tab("SubDramaButton", Texts[Line.Side], SubDramaButtonClick, width: 360, height: 88)).At(-576, 296),
        Kit.Sprite("glow", (440, 440)).Tinted(Palette.Gold.WithAlpha(0.35f)).At(-576, -56),
        Kit.Sprite("home_book", (240, 240)).At(-576, -56),
        Kit.Paragraph(Texts[Line.Invitation], (360, 144)).Tinted(Palette.Quiet).At(-576, -272),
        Kit.Well((1112, 784)).At(208, 0),
        scrollArea = Kit.List("Stories", (1112, 776),
            DummyButton = QZ_DramaMemoryButtonClass.Build().At(0, -76).Hidden()).At(208, 0),
        emptyText = Kit.EmptyState(Texts[Line.Empty]).At(208, 0));
}
