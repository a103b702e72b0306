using System.Diagnostics.CodeAnalysis;

namespace Lanternfall.Game.Core.Texts;

/// <summary>Measures, cuts and wraps text for fixed fields. A width counts wide characters, each as two narrow ones.</summary>
public static class StringCommand
{
    const char FirstWideCharacter = (char)255;

    /// <summary>The text's length in narrow characters.</summary>
    public static int GetLimit(string? st) => st?.Sum(WidthOf) ?? 0;

    /// <summary>
    /// Cuts a text that is too wide to <paramref name="width"/> characters, even narrow ones. A character made of two
    /// halves, such as an emoji, is never cut in two: the lone half would reach the server as a replacement mark.
    /// </summary>
    [return: NotNullIfNotNull(nameof(st))]
    public static string? Limit(string? st, int width, bool autoDot)
    {
        if (st is null || GetLimit(st) / 2 <= width) return st;
        var end = width > 0 && char.IsHighSurrogate(st[width - 1]) ? width - 1 : width;
        return st[..end] + (autoDot ? "..." : "");
    }

    /// <summary>Turns the two escapes that texts from tables carry into a newline and a quote.</summary>
    public static string LineFeed(string st) => st.Replace("\\n", "\n").Replace("\\\"", "\"");

    public static int GetLine(string st) => st.AsSpan().Count('\n') + 1;

    /// <summary>Wraps at spaces, and inside a word that is wider than a line. Colour tags take no room.</summary>
    [return: NotNullIfNotNull(nameof(st))]
    public static string? LimitMultiLine(string? st, int width) => LimitMultiLine(st, width, int.MaxValue);

    /// <summary>Wraps, and drops what follows the first <paramref name="line"/> lines.</summary>
    [return: NotNullIfNotNull(nameof(st))]
    public static string? LimitMultiLine(string? st, int width, int line)
    {
        if (st is null) return null;
        var kept = WordWrapper.Wrap(LineFeed(st), width).Take(Math.Max(1, line)).ToList();
        return string.Join('\n', kept.Select(each => each.Text)) + (kept[^1].EndsInNewline ? "\n" : "");
    }

    public static List<string> LimitMultiLineArray(string? st, int width) =>
        st is null ? [] : [.. WordWrapper.Wrap(LineFeed(st), width).Select(line => line.Text)];

    internal static int WidthOf(char character) => character < FirstWideCharacter ? 1 : 2;
}
