using System.Text;

namespace Lanternfall.Engine.Drawing.Text;

/// <summary>Reads the colour tags of a text. Anything else in angle brackets is ordinary text.</summary>
static class Markup
{
    const string Opening = "<color=";
    const string Closing = "</color>";

    /// <summary>An invisible letter that, put after a "&lt;", keeps it from opening a tag.</summary>
    public const char NotATag = '\u2060';

    /// <summary>Replaces the letters with those of the text; <paramref name="colors"/> is room to work in.</summary>
    public static void Read(ReadOnlySpan<char> text, bool readsTags, List<Letter> letters, Stack<Color> colors)
    {
        letters.Clear();
        colors.Clear();
        while (!text.IsEmpty)
        {
            int used;
            if (readsTags && text.StartsWith(Closing, StringComparison.OrdinalIgnoreCase))
            {
                colors.TryPop(out _);
                used = Closing.Length;
            }
            else if (readsTags && OpeningTag(text, out used) is { } color)
            {
                colors.Push(color);
            }
            else
            {
                Rune.DecodeFromUtf16(text, out var rune, out used);
                if (rune.Value is '\n' or '\t' || (!Rune.IsControl(rune) && rune.Value != NotATag))
                {
                    letters.Add(new Letter(rune.Value == '\t' ? ' ' : rune.Value, colors.TryPeek(out var top) ? top : null));
                }
            }

            text = text[used..];
        }
    }

    static Color? OpeningTag(ReadOnlySpan<char> text, out int length)
    {
        length = text.StartsWith(Opening, StringComparison.OrdinalIgnoreCase) ? text.IndexOf('>') + 1 : 0;
        return length == 0 ? null : text[Opening.Length..(length - 1)] switch
        {
            "white" => Color.White,
            "black" => Color.Black,
            "red" => Color.Red,
            "green" => Color.Green,
            "blue" => Color.Blue,
            "yellow" => Color.Yellow,
            var value => Color.TryParse(value, out var color) ? color : null,
        };
    }
}
