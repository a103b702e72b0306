using System.Globalization;

namespace Lanternfall.LocalServer.Tables;

/// <summary>Reads and writes the dates of the tables, which are in the server's zone.</summary>
public static class TableDate
{
    const string Pattern = "d-M-yyyy H:m:s";

    public static DateTimeOffset Parse(string text) =>
        DateTimeOffset.ParseExact(text, Pattern, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal);

    public static string Write(DateTimeOffset time) => time.UtcDateTime.ToString(Pattern, CultureInfo.InvariantCulture);

    /// <summary>Whether a moment lies in a window, either end of which may be open.</summary>
    public static bool IsBetween(this DateTimeOffset time, string? start, string? end) =>
        (start is null || Parse(start) <= time) && (end is null || time <= Parse(end));
}
