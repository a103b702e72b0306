/*
 * Shows typed text as a column of label rows. SetState opens the dialog and the keyboard and
 * starts showText; the inherited keyboard loop updates InputText and sets isDirty, which showText
 * polls to decide when to redraw.
 */
namespace Lanternfall.Game.Screens.Ui.Entry;

/// <summary>Takes a longer text and shows it wrapped. Its caller reads the input text and closes it.</summary>
[Template(Layout.TextEditDialogLayer)]
public sealed partial class QZ_TextEditDialogClass : QZ_TextEditBaseClass<QZ_TextEditDialogClass>
{
    const int WrapWidth = 18;
    const float RowPitch = 0.048f;
    const float EndMargin = 0.1f;
    const float RedrawSeconds = 0.1f;

    public ScrollArea ScrollableArea = null!;
    public Label DummyNotice = null!;
    public Label Des = null!;

    readonly List<Label> curList = [];
    Action? OKCallback;

    protected override string BackName => "TextEditDialog";

    /// <summary>Opens the dialog and the keyboard on a text.</summary>
    public void SetState(string str, int limit, Action? callback)
    {
        (isDirty, TextLimit, OKCallback, InputText) = (true, limit, callback, str);
        Des.Text = Texts.Format(Line.Limit, limit);
        PopIn();
        KeyboardClick();
        Restart(showText());
    }

    public void OKButtonClick()
    {
        // The keyboard is only polled at intervals, so the last characters may not have reached
        // InputText yet; the callback must see them.
        TakeTypedText();
        OKCallback?.Invoke();
    }

    Routine showText()
    {
        // Rows are first drawn once the opening scale effect has ended.
        yield return Wait.Until(Fade.IsScaleEnd);
        while (true)
        {
            if (isDirty) Redraw();
            yield return Wait.Seconds(RedrawSeconds);
        }
    }

    void Redraw()
    {
        isDirty = false;
        var lines = StringCommand.LimitMultiLineArray(InputText, WrapWidth);
        Rows.Show(curList, DummyNotice, lines.Count, Rows.Down(RowPitch), (row, i) => row.Text = lines[i]);
        // Ten rows give 0.048 × 10 + 0.1 = 0.58.
        ScrollableArea.ContentLength = RowPitch * curList.Count + EndMargin;
    }
}
