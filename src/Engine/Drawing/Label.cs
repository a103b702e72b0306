using System.Runtime.CompilerServices;
using Lanternfall.Engine.Drawing.Text;

namespace Lanternfall.Engine.Drawing;

/// <summary>Text, in lines, with <c>&lt;color=#RRGGBBAA&gt;</c> tags, an outline and a box that it shrinks to fit.</summary>
public sealed class Label : Renderer
{
    [NotCopied]
    TextLayout? layout;

    [NotCopied]
    TextMesh? mesh;

    /// <summary>Null while the text is only in <see cref="characters"/>.</summary>
    string? text = "";

    char[] characters = [];
    int characterCount;

    [NotCopied]
    char[] draft = [];

    /// <summary>Goes up at each change of the text, and is where the layout was made at.</summary>
    int textVersion;

    [NotCopied]
    int laidVersion;

    public string Text
    {
        get => text ??= new string(characters, 0, characterCount);
        set
        {
            value ??= "";
            if (!value.AsSpan().SequenceEqual(Characters)) textVersion++;
            text = value;
        }
    }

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
            var style = new TextStyle(Size, Weight, LineSpacing, Box, Wraps, Shrinks, Anchor, ReadsTags);
            if (layout is null || laidVersion != textVersion || layout.Style != style)
            {
                (layout ??= new TextLayout()).Lay(Characters, style, Display.Glyphs.Source);
                laidVersion = textVersion;
            }

            return layout;
        }
    }

    ReadOnlySpan<char> Characters => text is null ? characters.AsSpan(0, characterCount) : text;

    /// <summary>
    /// Writes a text that changes often, such as a countdown, in place: unlike setting <see cref="Text"/> to a formatted
    /// string, it makes no garbage once the label has held a text as long.
    /// </summary>
    public void SetText([InterpolatedStringHandlerArgument("")] ref LabelText text) => Adopt(text.Length);

    /// <summary>The room that the next text is written to, with at least <paramref name="length"/> characters.</summary>
    internal Span<char> Draft(int length)
    {
        if (draft.Length < length) Array.Resize(ref draft, Math.Max(length, 2 * draft.Length));
        return draft;
    }

    void Adopt(int length)
    {
        var written = draft.AsSpan(0, length);
        if (written.SequenceEqual(Characters)) return;

        (characters, draft, characterCount, text) = (draft, characters, length, null);
        textVersion++;
    }

    /// <summary>
    /// Renders ahead the glyphs of its text, and of these texts that it may show later, at the size at which each camera
    /// that sees it would show them now. Call it while a scene loads, once the label stands where it will be read.
    /// </summary>
    public void Prepare(params ReadOnlySpan<string> texts)
    {
        var style = new TextStyle(Size, Weight, LineSpacing, Box, Wraps, Shrinks, Anchor, ReadsTags);
        var other = new TextLayout();
        foreach (var camera in Display.State.Cameras)
        {
            if (!camera.Sees(Node.Layer)) continue;

            var toPixels = Node.LocalToWorld * camera.WorldToPixels;
            TextMesh.Prepare(Layout, toPixels, FittedOutline);
            foreach (var text in texts)
            {
                other.Lay(text, style, Display.Glyphs.Source);
                TextMesh.Prepare(other, toPixels, Outline * other.Size / Size);
            }
        }
    }

    /// <summary>
    /// Renders ahead the characters of its text and these others at the size at which each camera that sees it would show
    /// them now, wherever a text may place them, for a text whose characters change and move, such as a count, a countdown
    /// or a hit-point figure: "0123456789" readies every number that fits its box unshrunk. Call it once the label stands
    /// where it will be read.
    /// </summary>
    public void PrepareCharacters(string characters)
    {
        var style = new TextStyle(Size, Weight, LineSpacing, Box, Wraps, Shrinks, Anchor, ReadsTags: false);
        var alone = new TextLayout();
        foreach (var camera in Display.State.Cameras)
        {
            if (!camera.Sees(Node.Layer)) continue;

            var toPixels = Node.LocalToWorld * camera.WorldToPixels;
            TextMesh.PrepareEveryPlace(Layout, toPixels, FittedOutline);
            foreach (var character in characters.EnumerateRunes())
            {
                // Each laid alone, so that the box does not shrink them.
                alone.Lay(character.ToString(), style, Display.Glyphs.Source);
                TextMesh.PrepareEveryPlace(alone, toPixels, Outline * alone.Size / Size);
            }
        }
    }

    protected internal override void Draw(Canvas canvas) =>
        (mesh ??= new TextMesh()).Draw(canvas, Layout, Color, FittedOutline, OutlineColor);
}
