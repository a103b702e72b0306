using System.Text;

namespace Lanternfall.Game.Core.Texts;

/// <summary>Breaks a text into lines. A line that is wrapped between words keeps the space after its last word.</summary>
sealed class WordWrapper
{
    readonly List<Line> lines = [];
    readonly StringBuilder line = new();
    readonly StringBuilder word = new();
    readonly int limit;
    int lineWidth;
    int wordWidth;

    WordWrapper(int limit) => this.limit = limit;

    /// <summary>Gives at least one line, of at most <paramref name="width"/> wide characters.</summary>
    public static List<Line> Wrap(string text, int width)
    {
        var wrapper = new WordWrapper(2 * width);
        var words = text.Split(' ');
        for (var i = 0; i < words.Length; i++) wrapper.AddWord(words[i], isLast: i == words.Length - 1);
        wrapper.EndLine(atNewline: false);
        return wrapper.lines;
    }

    /// <summary>The length of the colour tag with which the text begins, or 0.</summary>
    static int TagLength(ReadOnlySpan<char> text)
    {
        if (!text.StartsWith("<color") && !text.StartsWith("</color")) return 0;
        return text.IndexOf('>') is var end and >= 0 ? end + 1 : text.Length;
    }

    void AddWord(ReadOnlySpan<char> rest, bool isLast)
    {
        while (!rest.IsEmpty)
        {
            var tag = TagLength(rest);
            if (tag > 0) word.Append(rest[..tag]);
            else if (rest[0] == '\n') CutWord(atNewline: true);
            else AddCharacter(rest[0]);
            rest = rest[Math.Max(1, tag)..];
        }

        lineWidth += wordWidth + 1;
        PlaceWord();
        if (!isLast) line.Append(' ');
    }

    void AddCharacter(char character)
    {
        var width = StringCommand.WidthOf(character);
        if (lineWidth + wordWidth + width > limit)
        {
            if (lineWidth == 0) CutWord(atNewline: false);
            else EndLine(atNewline: false);
        }

        word.Append(character);
        wordWidth += width;
    }

    void CutWord(bool atNewline)
    {
        PlaceWord();
        EndLine(atNewline);
    }

    void PlaceWord()
    {
        line.Append(word);
        word.Clear();
        wordWidth = 0;
    }

    void EndLine(bool atNewline)
    {
        lines.Add(new Line(line.ToString(), atNewline));
        line.Clear();
        lineWidth = 0;
    }

    /// <summary>A finished line, and whether the text itself ended it.</summary>
    public readonly record struct Line(string Text, bool EndsInNewline);
}
