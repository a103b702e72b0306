using Lanternfall.Engine.Drawing.Output;
using Lanternfall.Engine.Drawing.Text;

namespace Lanternfall.Engine.Drawing;

/// <summary>A transparent texture into which a label's text is drawn, to be shown on a picture quad.</summary>
public sealed class TextTexture : Texture
{
    /// <summary>Pixels for each unit of the size asked for, so that the text stays sharp when it is shown larger.</summary>
    const int Density = 2;

    readonly Sheet sheet;

    public TextTexture(int width, int height)
        : this(new Sheet(width * Density, height * Density))
    {
    }

    TextTexture(Sheet sheet)
        : base("Text", sheet.Width, sheet.Height, _ => sheet.Paint()) => this.sheet = sheet;

    /// <summary>The text that was drawn last, without its tags.</summary>
    public string Text { get; private set; } = "";

    /// <summary>Replaces the picture with the label as it is now, centred and shrunk to fit. It need not be shown.</summary>
    public void Render(Label label)
    {
        Text = label.PlainText;
        sheet.Ink = new Ink(label.Layout.Snapshot(), label.Color, label.FittedOutline, label.OutlineColor, Display.Glyphs.Source);
        Invalidate();
    }

    sealed record Ink(TextLayout Layout, Color Color, float Outline, Color OutlineColor, IGlyphSource Glyphs);

    sealed record Sheet(int Width, int Height)
    {
        public Ink? Ink { get; set; }

        public Pixels Paint()
        {
            var pixels = new Pixels(Width, Height);
            if (Ink is { } ink)
            {
                var room = new Vector2(Width, Height) / ink.Layout.Bounds.Grow(ink.Outline + ink.Layout.Size / 8).Size;
                var scale = MathF.Min(Density, MathF.Min(room.X, room.Y));
                if (ink.Outline > 0) Stamp(pixels, ink, scale, ink.Outline);

                Stamp(pixels, ink, scale, 0);
            }

            return pixels;
        }

        void Stamp(Pixels pixels, Ink ink, float scale, float outline)
        {
            var layout = ink.Layout;
            foreach (var letter in layout.Letters.Where(letter => letter.Character != '\n'))
            {
                var pen = (letter.Position - layout.Bounds.Center) * scale;
                var key = new GlyphKey(letter.Character, layout.Style.Weight, layout.Size * scale, outline * scale, 0);
                var image = ink.Glyphs.Render(key);
                var color = (outline > 0 ? ink.OutlineColor : letter.Color ?? ink.Color).Premultiplied();
                var left = Width / 2 + (int)MathF.Round(pen.X) + image.Left;
                var top = Height / 2 - (int)MathF.Round(pen.Y) + image.Top;
                for (var i = 0; i < image.Coverage.Length; i++)
                {
                    pixels.Cover(left + i % image.Width, top + i / image.Width, color * (image.Coverage[i] / 255f));
                }
            }
        }
    }
}
