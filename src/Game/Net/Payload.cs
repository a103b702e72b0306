using System.Text.RegularExpressions;

namespace Lanternfall.Game.Net;

/// <summary>Finds the JSON in a server's answer.</summary>
static partial class Payload
{
    [GeneratedRegex("""(?<!\\)\\("|u0022)""")]
    private static partial Regex PlainlyEscapedQuote { get; }

    /// <summary>All that follows the tag's first occurrence, or null without one.</summary>
    public static string? After(string tag, string text) =>
        text.IndexOf(tag, StringComparison.Ordinal) is var start and >= 0 ? text[(start + tag.Length)..] : null;

    /// <summary>Servers may escape their JSON once more than JSON asks, or not at all; both are read.</summary>
    public static JsonObject? Parse(string payload)
    {
        // Unescaping a quote of plain JSON would end its text early, and let another player's name write keys of its own.
        if (PlainlyEscapedQuote.IsMatch(payload) && JsonObject.Parse(payload) is { } plain) return plain;
        return JsonObject.Parse(Unescape(payload)) ?? JsonObject.Parse(payload);
    }

    /// <summary>Undoes regular-expression escapes; text with a broken one stays as it is.</summary>
    public static string Unescape(string text)
    {
        try
        {
            return Regex.Unescape(text);
        }
        catch (ArgumentException)
        {
            // Never log this one: its message quotes the whole text, secrets included.
            return text;
        }
    }
}
