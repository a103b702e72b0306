/*
 * Lays out the number dialog: the number on top, a column of buttons for each digit, and the
 * reset, maximum and OK buttons below.
 */
namespace Lanternfall.Game.Screens.Ui.Entry;

public sealed partial class QZ_NumberDialogClass
{
    enum Line { Title, Reset, Max, Ok }

    /// <summary>
    /// The digits are reversed because Number holds the units first while the player reads from the
    /// left: index 6, the millions, comes first.
    /// </summary>
    protected override Node Build() => Kit.Dialog(Texts[Line.Title], (1000, 720), close: OnBackButtonClick,
        Kit.Well((840, 112), TextNum = Kit.Title("0", width: 760).Sized(64)).At(0, 208),
        Kit.Row(120, [.. Enumerable.Range(0, Digits).Reverse().Select(BuildDigit)]).At(0, -16),
        Kit.Row(288,
            Kit.Button("ResetButton", Texts[Line.Reset], ResetButton, width: 256),
            Kit.Button("MaxButton", Texts[Line.Max], MaxButton, width: 256),
            Kit.Button("NumberOKButton", Texts[Line.Ok], OKButton, Tone.Main, width: 256)).At(0, -256));

    /// <summary>
    /// The index is also the power of ten: 3 gives the note for 1000 and buttons that turn
    /// Number[3].
    /// </summary>
    Node BuildDigit(int index) => Kit.Column(88,
        Kit.RoundButton("AddButton" + index, "glyph_up", () => Add(index)),
        Kit.Note(Figures.Grouped((int)Math.Pow(10, index)), width: 112),
        Kit.RoundButton("SubButton" + index, "glyph_down", () => Sub(index)));
}
