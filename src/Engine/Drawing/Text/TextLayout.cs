namespace Lanternfall.Engine.Drawing.Text;

/// <summary>A text broken into lines and fitted to its box, in units around its anchor.</summary>
sealed class TextLayout
{
    /// <summary>Half the height of a capital, in ems: capitals are centred in their line.</summary>
    const float HalfCapHeight = 0.357f;
    const float ShrinkStep = 0.95f;
    const float SmallestShrink = 0.25f;
    const int FirstIdeograph = 0x2E80;

    readonly List<Line> lines = [];
    readonly Stack<Color> colors = new();

    public TextStyle Style { get; private set; }

    public List<Letter> Letters { get; } = [];

    /// <summary>The size of an em after shrinking.</summary>
    public float Size { get; private set; }

    public int LineCount { get; private set; }

    public Rect Bounds { get; private set; }

    /// <summary>Goes up each time the text is laid out anew, so that what was built from the last layout can tell.</summary>
    public int Generation { get; private set; }

    /// <summary>Lays the text out anew in the room of the last layout, so that a changing text makes no garbage.</summary>
    public void Lay(ReadOnlySpan<char> text, TextStyle style, IGlyphSource glyphs)
    {
        Generation++;
        Style = style;
        Markup.Read(text, style.ReadsTags, Letters, colors);
        for (var i = 0; i < Letters.Count; i++)
        {
            var character = Letters[i].Character;
            Letters[i] = Letters[i] with { Advance = character == '\n' ? 0 : glyphs.Advance(character, style.Weight) };
        }

        var box = new Vector2(Limit(style.Box.X), Limit(style.Box.Y));
        Size = style.Size;
        BreakLines(style.Wraps ? box.X / Size : float.PositiveInfinity);
        while (style is { Shrinks: true, Wraps: true } && Extent().Y * Size > box.Y && lines.Count > 1
            && Size > style.Size * SmallestShrink)
        {
            Size *= ShrinkStep;
            BreakLines(box.X / Size);
        }

        var extent = Extent();
        if (style.Shrinks) Size = MathF.Min(Size, MathF.Min(box.X / extent.X, box.Y / extent.Y));

        LineCount = lines.Count;
        Bounds = Rect.Pivoted(style.Anchor.Pivot(), extent * Size);
        Place();
    }

    /// <summary>A copy that later layouts leave as it is.</summary>
    public TextLayout Snapshot()
    {
        var copy = new TextLayout { Style = Style, Size = Size, LineCount = LineCount, Bounds = Bounds, Generation = Generation };
        copy.Letters.AddRange(Letters);
        return copy;
    }

    static float Limit(float side) => side > 0 ? side : float.PositiveInfinity;

    // Spacing lies between lines only: a single line is one em high, and so fits a box as high as its size.
    Vector2 Extent()
    {
        var width = 0f;
        foreach (var line in lines) width = MathF.Max(width, line.Width);
        return new(width, 1 + (lines.Count - 1) * Style.LineSpacing);
    }

    void BreakLines(float ems)
    {
        lines.Clear();
        int start = 0, lastBreak = 0;
        var width = 0f;
        for (var i = 0; i < Letters.Count; i++)
        {
            var letter = Letters[i];
            lastBreak = i > start && MayBreakBefore(i) ? i : lastBreak;
            width += letter.Advance;
            // Spaces and the line's own end take no room, however far the spaces before the end reach.
            var overflows = width > ems && letter.Character is not (' ' or '\n') && i > start;
            if (letter.Character == '\n' || overflows)
            {
                var end = !overflows ? i + 1 : lastBreak > start ? lastBreak : i;
                lines.Add(Measure(start, end, trims: true));
                (start, i, width) = (end, end - 1, 0);
            }
        }

        lines.Add(Measure(start, Letters.Count, trims: false));
    }

    bool MayBreakBefore(int index)
    {
        int before = Letters[index - 1].Character, next = Letters[index].Character;
        var closesPhrase = next is ' ' or '、' or '。' or '，' or '！' or '？' or '」' or '）';
        return !closesPhrase && (before is ' ' or '-' or '/' or >= FirstIdeograph || next >= FirstIdeograph);
    }

    Line Measure(int start, int end, bool trims)
    {
        var last = end;
        while (trims && last > start && Letters[last - 1].Character is ' ' or '\n')
        {
            last--;
        }

        var width = 0f;
        for (var i = start; i < last; i++)
        {
            width += Letters[i].Advance;
        }

        return new Line(start, end, width);
    }

    void Place()
    {
        var baseline = Bounds.Max.Y - (0.5f + HalfCapHeight) * Size;
        foreach (var line in lines)
        {
            var pen = -line.Width * Size * Style.Anchor.Pivot().X;
            for (var i = line.Start; i < line.End; i++)
            {
                Letters[i] = Letters[i] with { Position = new Vector2(pen, baseline) };
                pen += Letters[i].Advance * Size;
            }

            baseline -= Style.LineSpacing * Size;
        }
    }

    readonly record struct Line(int Start, int End, float Width);
}
