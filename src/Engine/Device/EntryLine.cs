/*
 * Draws the keyboard's text as one scrolling line, with the composition in gold at the caret. The
 * keyboard owns the text: each late frame compares its state with what was last shown, and Arrange
 * lays out the strip again only after a change. Taps and buttons go straight back to the keyboard
 * as Confirm or Cancel.
 */
namespace Lanternfall.Engine.Device;

/// <summary>The face of an open <see cref="Keyboard"/>: a bar along the bottom. A tap above it confirms.</summary>
sealed class EntryLine : SystemOverlay
{
    const float BarY = -468;
    const float FieldX = -224;
    const float TextWidth = 1300;
    const float BlinkSeconds = 1;

    readonly Keyboard keyboard;
    readonly Label before = NewLabel(Ink);
    readonly Label composing = NewLabel(Gold);
    readonly Label after = NewLabel(Ink);
    readonly QuadRenderer caret = new() { Size = new Vector2(3, 48), Color = Gold };
    readonly Node strip = new("Strip");
    (string? Text, int Caret, string? Composition) shown;
    float changedAt;
    float scroll;

    public EntryLine(Keyboard keyboard)
    {
        this.keyboard = keyboard;
        var bar = new Vector2(WholeDisplay.X, 144);
        // The field is 48 wider than the text and its clip area 24, which leaves 12 on either side
        // for a caret at the very edge.
        var field = new Vector2(TextWidth + 48, 88);
        strip.Add(At(0, 0, "Before", before), At(0, 0, "Composing", composing), At(0, 0, "After", after));
        strip.Add(At(0, 0, "Caret", caret));
        Open(
            "Keyboard",
            At(0, 0, "Veil", new QuadRenderer { Size = WholeDisplay, Color = Night.WithAlpha(0.35f) })
                .With(new Button { Size = WholeDisplay, Click = keyboard.Confirm, IsSilent = true }),
            At(0, BarY, "Bar", new QuadRenderer { Size = bar, Color = Panel }).With(new ClickBox { Size = bar }).Add(
                At(0, bar.Y / 2, "Rim", new QuadRenderer { Size = bar with { Y = 3 }, Color = Gold }),
                At(FieldX, 0, "Field", Plate(field, Night)).With(new ClipArea { Size = field - new Vector2(24, 0) }).Add(strip),
                TextButton(574, 0, "KeyboardCancel", "Cancel", keyboard.Cancel),
                TextButton(798, 0, "KeyboardDone", "Done", keyboard.Confirm, isMain: true)));
    }

    public Vector2 CaretPoint => Node.Require<Camera>().WorldToScreen(caret.Node.Position).AsVector2();

    public override void Dismiss() => keyboard.Cancel();

    protected override void OnLateFrame()
    {
        var now = (keyboard.Text, keyboard.Caret, keyboard.Composition);
        // The text in shown starts as null, so the first late frame lays out the strip.
        if (shown != now)
        {
            (shown, changedAt) = (now, Time.RealSeconds);
            Arrange();
        }

        // Counting from the last change keeps the caret visible for half a second after each edit
        // or move.
        caret.Enabled = (Time.RealSeconds - changedAt) % BlinkSeconds < BlinkSeconds / 2;
    }

    static Label NewLabel(Color color) => new() { Size = 38, Anchor = Anchor.Left, Color = color, ReadsTags = false };

    void Arrange()
    {
        before.Text = keyboard.Text[..keyboard.Caret].ReplaceLineEndings(" ");
        composing.Text = keyboard.Composition;
        after.Text = keyboard.Text[keyboard.Caret..].ReplaceLineEndings(" ");
        // Each part starts where the one before it ends, so the texts must be set before their
        // widths are read.
        composing.Node.X = before.Bounds.Width;
        var caretX = caret.Node.X = after.Node.X = composing.Node.X + composing.Bounds.Width;

        var overflow = MathF.Max(0, caretX + after.Bounds.Width - TextWidth);
        // The clamp moves the scroll just far enough to keep the caret in view, and the limit
        // takes back space left empty after the end. With the caret at 1500 and 100 of text after
        // it, a scroll of 0 becomes 200, which puts the caret at the right edge.
        scroll = MathF.Min(Math.Clamp(scroll, caretX - TextWidth, caretX), overflow);
        strip.X = -TextWidth / 2 - scroll;
    }
}
