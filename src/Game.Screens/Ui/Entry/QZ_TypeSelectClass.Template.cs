/*
 * Lays out the choice dialog, with two hidden row patterns and the check mark in one list.
 */
namespace Lanternfall.Game.Screens.Ui.Entry;

public sealed partial class QZ_TypeSelectClass
{
    /// <summary>
    /// Shared by both patterns and the mark, so that they start out level.
    /// </summary>
    const float FirstRowY = -64;

    protected override Node Build()
    {
        var root = Kit.Dialog("", (920, 704), close: OnBackButtonClick,
            Kit.Well((824, 560)).At(0, -16),
            ScrollArea = Kit.List("Choices", (824, 552),
                DummyButton = QZ_TypeSelectButtonClass.Build("card").At(0, FirstRowY).Hidden(),
                DummyButton2 = QZ_TypeSelectButtonClass.Build("f_a02").At(0, FirstRowY).Hidden(),
                SelectObject = Kit.Sprite("glyph_check").Tinted(Palette.Gold).At(336, FirstRowY).AtDepth(-1).Node).At(0, -16));
        // Kit.Dialog makes the title itself, so the label is fetched from the finished tree for
        // SetState to fill.
        TypeTitle = Kit.TitleOf(root);
        return root;
    }
}
