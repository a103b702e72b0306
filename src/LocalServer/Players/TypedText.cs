using System.Globalization;
using System.Text;
using ICU4N.Text;

namespace Lanternfall.LocalServer.Players;

/// <summary>
/// What one player types and others read: a player's or a guild's name, and a guild's notice, introduction and messages.
/// A text is kept as typed, composed; two names are the same when their folded forms are equal.
/// </summary>
static class TypedText
{
    public const int LongestName = 32;

    /// <summary>More marks than this on one character pile up beyond the line; no written language needs more.</summary>
    const int MostMarks = 4;

    /// <summary>Letters and signs that are drawn as blank space, as white space is.</summary>
    const string BlankSigns = "\u115F\u1160\u2800\u3164\uFFA0";

    /// <summary>
    /// Compatibility forms to their plain letters, case folded, and what is drawn as nothing taken out. The runtime's own
    /// <see cref="string.Normalize()"/> hands the text back as it is when it runs without globalisation data, as ours does.
    /// Its data is older than the runtime's casing, which therefore lowers what it leaves, such as the Georgian capitals.
    /// </summary>
    static readonly Normalizer2 Folding = Normalizer2.GetInstance(null, "nfkc_cf", Normalizer2Mode.Compose);

    /// <summary>
    /// Raised with every change to <see cref="Fold"/>: names are looked up by their stored folds, so the server folds them all
    /// anew when it starts on folds that another rule made.
    /// </summary>
    public const int FoldRule = 2;

    /// <summary>
    /// What two names must differ in to be told apart: the full-width Ｗ is a W, the Kelvin sign a k, ß is ss, whatever is
    /// drawn as blank space (a no-break space, a Hangul filler, the blank Braille pattern) or a run of it is one space, and a
    /// variation selector, a joiner or a grapheme joiner is nothing. Letters of different scripts that look alike, such as a
    /// Cyrillic е and a Latin e, stay different.
    /// </summary>
    public static string Fold(string text) => string.Join(' ', Folding.Normalize(Spaced(text)).ToLowerInvariant()
        .Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));

    /// <summary>
    /// The one rule by which a typed name is taken: the fold of the name, or null when another of its kind in its world holds
    /// that fold in the kind's unique index of world and fold, or the game keeps it for one of its own names.
    /// </summary>
    /// <param name="self">The id of the one that is named, whose own fold does not count; 0 for one that is not stored yet.</param>
    public static string? FreeFold<T>(
        Realm realm, StoredIndex<T> byName, int world, long self, string name, IEnumerable<string> reserved)
        where T : class
    {
        var folded = Fold(name);
        return realm.Records.Ids(byName, world, folded).Any(id => id != self) || reserved.Any(kept => Fold(kept) == folded)
            ? null
            : folded;
    }

    /// <summary>
    /// The name as it is kept: composed, without its outer blanks. It is refused with <paramref name="empty"/> when its folded
    /// form holds no letter, number or symbol, and otherwise when longer than <see cref="LongestName"/> or when it holds what
    /// <see cref="Message"/> refuses in a text of one line. Punctuation alone makes no name: dashes, dots and quotes of many
    /// kinds look alike and do not fold together.
    /// </summary>
    /// <param name="refusal">The answer to a bad name; <paramref name="tooLong"/> may be plainer.</param>
    public static string Name(string name, string refusal, string empty, string? tooLong = null) =>
        Checked(name, LongestName, TextKind.Name, refusal, empty, tooLong ?? refusal);

    /// <summary>
    /// A text as it is kept: composed, without its outer blanks, its line breaks as "\n". It is refused when longer than
    /// <paramref name="longest"/>, or when it holds a character that would break every line that shows it or turn the text
    /// around it: a control character (a NUL; a line break where the text takes one line), a direction mark or another format
    /// character, a line or paragraph separator, half of a surrogate pair, or a pile of marks on one character; or one that no
    /// font draws as a letter: a private-use character, an unassigned code point or a noncharacter. The two joiners are let
    /// through: emoji and scripts such as Persian and Hindi need them, and they can make a name pass for no other.
    /// </summary>
    /// <param name="empty">
    /// The answer to a text of which nothing shows (a "?" shows); without one such a text is kept as the empty text.
    /// </param>
    public static string Message(string text, int longest, bool takesLines, string? empty = null) =>
        Checked(text, longest, takesLines ? TextKind.Lines : TextKind.Line, "That text holds a character that is not allowed.",
            empty, "That text is too long.");

    static string Checked(string typed, int longest, TextKind kind, string refusal, string? empty, string tooLong)
    {
        // Measured as sent: composing splits a few letters in two, and what the client let through must not be too long here.
        var sent = WithoutOuterBlanks(kind == TextKind.Lines ? typed.Replace("\r\n", "\n") : typed);
        var text = Normalizer2.NFCInstance.Normalize(sent);
        if (!Fold(text).EnumerateRunes().Any(c => Shows(c, kind))) return empty is null ? "" : throw new Refusal(empty);
        Refusal.If(sent.Length > longest, tooLong);
        Refusal.Unless(IsPlain(text, kind), refusal);
        return text;
    }

    /// <summary>The text with each character that <see cref="IsBlank"/> takes as blank written as a space.</summary>
    static string Spaced(string text) => string.Create(text.Length, text, static (spaced, text) =>
    {
        for (var i = 0; i < text.Length; i++) spaced[i] = IsBlank(text[i]) ? ' ' : text[i];
    });

    static string WithoutOuterBlanks(string text)
    {
        var (start, end) = (0, text.Length);
        while (start < end && IsBlank(text[start])) start++;
        while (end > start && IsBlank(text[end - 1])) end--;
        return text[start..end];
    }

    static bool IsBlank(char c) => char.IsWhiteSpace(c) || BlankSigns.Contains(c);

    /// <summary>
    /// A letter, number or symbol, and in a text a punctuation mark too; a mark alone shows as nothing or as a stray accent.
    /// </summary>
    static bool Shows(Rune c, TextKind kind) => Rune.GetUnicodeCategory(c) switch
    {
        <= UnicodeCategory.OtherLetter or (>= UnicodeCategory.DecimalDigitNumber and <= UnicodeCategory.OtherNumber) => true,
        >= UnicodeCategory.MathSymbol and <= UnicodeCategory.OtherSymbol => true,
        >= UnicodeCategory.ConnectorPunctuation and <= UnicodeCategory.OtherPunctuation => kind != TextKind.Name,
        _ => false,
    };

    static bool IsJoiner(char c) => c is '\u200C' or '\u200D';

    static bool IsPlain(string text, TextKind kind)
    {
        var marks = 0;
        for (var i = 0; i < text.Length; i += char.IsSurrogatePair(text, i) ? 2 : 1)
        {
            // A whole pair is read as the character it makes; half of one is read as a surrogate. Marks after a joiner still
            // sit on the character before it.
            var category = CharUnicodeInfo.GetUnicodeCategory(text, i);
            marks = category is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark
                or UnicodeCategory.EnclosingMark ? marks + 1 : IsJoiner(text[i]) ? marks : 0;
            var isAllowed = category switch
            {
                UnicodeCategory.Control => kind == TextKind.Lines && text[i] == '\n',
                UnicodeCategory.Format => IsJoiner(text[i]),
                UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator or UnicodeCategory.Surrogate => false,
                UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned => false,
                _ => marks <= MostMarks,
            };
            if (!isAllowed) return false;
        }

        return true;
    }

    /// <summary>What a text is for: a name takes one line and shows a letter, number or symbol; a text may show punctuation.</summary>
    enum TextKind { Name, Line, Lines }
}
