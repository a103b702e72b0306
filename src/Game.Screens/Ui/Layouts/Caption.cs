namespace Lanternfall.Game.Screens.Ui.Layouts;

/// <summary>What a new label says: a line of a screen's text block, or a plain text that the screen will replace.</summary>
public readonly struct Caption
{
    readonly string? text;
    readonly UITextMeshClass? binder;
    readonly int index;

    internal Caption(UITextMeshClass binder, int index) => (this.binder, this.index) = (binder, index);

    Caption(string text) => this.text = text;

    public static implicit operator Caption(string text) => new(text);

    public void ApplyTo(Label label)
    {
        if (binder is null) label.Text = text ?? "";
        else binder.Bind(index, label);
    }
}
