/*
 * Lays out the text dialog: a scrolling list over a well, a note for the limit, and buttons for
 * the keyboard and OK.
 */
namespace Lanternfall.Game.Screens.Ui.Entry;

public sealed partial class QZ_TextEditDialogClass
{
    /// <summary>
    /// Limit is a pattern that SetState fills with the number.
    /// </summary>
    enum Line { Title, Edit, Ok, Limit = 99 }

    protected override Node Build() => Kit.Dialog(Texts[Line.Title], (920, 640), close: OnBackButtonClick,
        Kit.Well((808, 336)).At(0, 72),
        ScrollableArea = Kit.List("TextView", (808, 328),
            DummyNotice = Kit.Heading("", width: 744).Verbatim().LeftAt(-376, -44).Hidden()).At(0, 72),
        Des = Kit.Note("", width: 800).RightAt(400, -124),
        Kit.Row(336,
            Kit.Button("KeyboardButton", Texts[Line.Edit], KeyboardClick),
            Kit.Button("TextOKButton", Texts[Line.Ok], OKButtonClick, Tone.Main)).At(0, -224));
}
