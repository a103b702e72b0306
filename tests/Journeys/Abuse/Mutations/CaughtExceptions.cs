using System.Text.RegularExpressions;

namespace Lanternfall.Journeys.Abuse.Mutations;

/// <summary>
/// Tells an exception that damaged input may raise, and that the game catches and logs as it should, from one that shows a
/// fault in the code. The game logs a caught exception whole, with its type and stack, so that both can be judged here.
/// </summary>
static partial class CaughtExceptions
{
    /// <summary>Where a table's reader runs: the table frame ends a read on any failure and keeps what was read before.</summary>
    const string TableReader = "at Lanternfall.Game.Tables.";

    /// <summary>What damaged input may raise; any other exception in an error line is a fault.</summary>
    static readonly Expectation[] Expected =
    [
        new("System.FormatException", Reason: "text that is not a number, a date or Base64 where one is due"),
        new(
            "System.OverflowException",
            Holding: "Value was either too large or too small for an Int32",
            Reason: "text or a key whose number does not fit 32 bits where a 32-bit number is due; arithmetic says otherwise"),
        new(
            "System.Security.Cryptography.CryptographicException",
            Reason: "enciphered text whose length or padding is wrong: it does not decipher, and the cipher gives empty text"),
        new(
            "System.ArgumentException",
            Holding: "An item with the same key has already been added",
            Through: TableReader,
            Reason: "a table that names one id twice, where its reader adds each id once and ends the read on a second"),
        new(
            "System.IndexOutOfRangeException",
            Through: TableReader,
            Reason: "a table row whose number lies beyond the reader's rows (player levels, guild slots), which ends the read"),
        new(
            "System.ArgumentOutOfRangeException",
            Through: TableReader,
            Reason: "a table with a level above its highest, or a colour with too few channels, which ends the read"),
    ];

    /// <summary>The type that opens an exception's text, or one that it wraps.</summary>
    [GeneratedRegex(@"(?:^|Exception: ?|---> )((?:[A-Za-z_]\w*\.)+[A-Za-z_]\w*Exception)\b", RegexOptions.Multiline)]
    private static partial Regex TypeName();

    /// <summary>The first exception type in the error line that damaged input should not raise, or null.</summary>
    public static string? FaultIn(string error) => TypeName().Matches(error)
        .Select(match => match.Groups[1].Value)
        .FirstOrDefault(type => !Array.Exists(Expected, expectation => expectation.Allows(type, error)));

    /// <param name="Holding">Text that the exception's message holds; null for any message.</param>
    /// <param name="Through">A stack frame that the exception passed; null for anywhere.</param>
    /// <param name="Reason">Why damaged input raises it, and why catching it is right.</param>
    sealed record Expectation(string Type, string Reason, string? Holding = null, string? Through = null)
    {
        public bool Allows(string type, string error) =>
            type == Type
            && (Holding is null || error.Contains(Holding, StringComparison.Ordinal))
            && (Through is null || error.Contains(Through, StringComparison.Ordinal));
    }
}
