using Lanternfall.Engine.Drawing.Text;

namespace Lanternfall.Engine.Drawing;

/// <summary>Text, in lines, with <c>&lt;color=#RRGGBBAA&gt;</c> tags, an outline and a box that it shrinks to fit.</summary>
public sealed class Label : Renderer
{
    TextLayout? layout;

    [NotCopied]
    TextMesh? mesh;

    public string Text { get; set; } = "";

    /// <summary>The height of an em in units, before any shrinking.</summary>
    public float Size { get; set; } = 28;

    public FontWeight Weight { get; set; } = FontWeight.SemiBold;

    /// <summary>From one line to the next, as a multiple of the size.</summary>
    public float LineSpacing { get; set; } = 1.3f;

    /// <summary>The point of the text that sits at the node; its lines align to the same side.</summary>
    public Anchor Anchor { get; set; } = Anchor.Center;

    /// <summary>The most room that the text may take; 0 on an axis sets no limit.</summary>
    public Vector2 Box { get; set; }

    /// <summary>Breaks lines between words at the width of the box.</summary>
    public bool Wraps { get; set; }

    /// <summary>Makes the text smaller until it fits the box.</summary>
    public bool Shrinks { get; set; } = true;

    /// <summary>False shows colour tags as they are written.</summary>
    public bool ReadsTags { get; set; } = true;

    /// <summary>The width of the outline in units; 0 for none.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>
    /// A text, such as a name that a player chose, put into a text that reads colour tags: it shows as written and
    /// colours nothing around it.
    /// </summary>
    public static string Literal(string text) => text.Replace("<", "<" + Markup.NotATag);

    /// <summary>The room that the text takes, in the node's units.</summary>
    public Rect Bounds => Layout.Bounds;

    /// <summary>The size at which it is shown, after shrinking.</summary>
    public float FittedSize => Layout.Size;

    public int LineCount => Layout.LineCount;

    /// <summary>The text as it is read on screen: without its tags.</summary>
    public string PlainText => string.Concat(Layout.Letters.Select(letter => char.ConvertFromUtf32(letter.Character)));

    internal float FittedOutline => Outline * Layout.Size / Size;

    internal TextLayout Layout
    {
        get
        {
            var style = new TextStyle(Text ?? "", Size, Weight, LineSpacing, Box, Wraps, Shrinks, Anchor, ReadsTags);
            return layout?.Style == style ? layout : layout = new TextLayout(style, Display.Glyphs.Source);
        }
    }

    protected internal override void Draw(Canvas canvas) =>
        (mesh ??= new TextMesh()).Draw(canvas, Layout, Color, FittedOutline, OutlineColor);
}
