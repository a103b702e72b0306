using System.Globalization;
using System.Text;

namespace Lanternfall.LocalServer.Players;

/// <summary>What a name that one player types and others read may be: a player's or a guild's.</summary>
static class TypedNames
{
    public const int Longest = 32;

    /// <summary>Letters and signs that are drawn as blank space, as white space is.</summary>
    const string BlankSigns = "\u115F\u1160\u2800\u3164\uFFA0";

    /// <summary>
    /// The name without its outer blanks. It is refused when nothing of it shows, when longer than <see cref="Longest"/>, or
    /// when it holds what no one can see or what changes how the text around it runs: a control character (a NUL, a line
    /// break), a format character (a zero-width space or joiner, a direction mark), a line or paragraph separator, or half of
    /// a surrogate pair. Such a name would break every line that shows it, or pass for another name.
    /// </summary>
    /// <param name="refusal">The answer to a bad name; <paramref name="empty"/> and <paramref name="tooLong"/> may be plainer.</param>
    public static string Check(string name, string refusal, string? empty = null, string? tooLong = null)
    {
        name = WithoutOuterBlanks(name);
        Refusal.If(name.EnumerateRunes().All(ShowsNothing), empty ?? refusal);
        Refusal.If(name.Length > Longest, tooLong ?? refusal);
        Refusal.Unless(IsPlain(name), refusal);
        return name;
    }

    static string WithoutOuterBlanks(string name)
    {
        var (start, end) = (0, name.Length);
        while (start < end && IsBlank(name[start])) start++;
        while (end > start && IsBlank(name[end - 1])) end--;
        return name[start..end];
    }

    static bool IsBlank(char c) => char.IsWhiteSpace(c) || BlankSigns.Contains(c);

    static bool ShowsNothing(Rune c) =>
        (c.IsBmp && IsBlank((char)c.Value)) || Rune.GetUnicodeCategory(c) == UnicodeCategory.Format || IsSilentMark(c);

    /// <summary>
    /// Marks that are drawn as nothing: the grapheme joiner, two silent Khmer vowels and the variation selectors. They stay
    /// allowed after a letter, because an emoji or a kanji of a family name may carry one.
    /// </summary>
    static bool IsSilentMark(Rune c) => c.Value is 0x034F or 0x17B4 or 0x17B5
        or (>= 0x180B and <= 0x180F) or (>= 0xFE00 and <= 0xFE0F) or (>= 0xE0100 and <= 0xE01EF);

    static bool IsPlain(string name)
    {
        for (var i = 0; i < name.Length; i += char.IsSurrogatePair(name, i) ? 2 : 1)
        {
            // A whole pair is read as the character it makes; half of one is read as a surrogate.
            var category = CharUnicodeInfo.GetUnicodeCategory(name, i);
            if (category is UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator
                or UnicodeCategory.ParagraphSeparator or UnicodeCategory.Surrogate) return false;
        }

        return true;
    }
}
