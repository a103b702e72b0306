namespace Lanternfall.Game.Screens.Ui.Pieces;

// Every label is given the width that it may take, and shrinks to fit it.
public static partial class Kit
{
    public static Label Title(Caption text, float width) =>
        Text(text, 48, FontWeight.ExtraBold, width).Tinted(Palette.Gold).Outlined();

    public static Label Heading(Caption text, float width) => Text(text, 34, FontWeight.Bold, width);

    public static Label Body(Caption text, float width) => Text(text, 28, FontWeight.SemiBold, width);

    /// <summary>Small and quiet, for what is said in passing.</summary>
    public static Label Note(Caption text, float width) => Text(text, 24, FontWeight.SemiBold, width).Tinted(Palette.Quiet);

    /// <summary>Body text that wraps inside a box.</summary>
    public static Label Paragraph(Caption text, Extent box)
    {
        var label = Body(text, box.Width);
        (label.Box, label.Wraps) = (box, true);
        return label;
    }

    static Label Text(Caption text, float size, FontWeight weight, float width)
    {
        var label = new Node("Text")
            .Attach(new Label { Size = size, Weight = weight, Box = new Vector2(width, 0), Color = Palette.Text });
        text.ApplyTo(label);
        return label;
    }
}
