using System.Globalization;

namespace Lanternfall.LocalServer.Tables;

/// <summary>Reads the dates of the tables, which are in the server's zone.</summary>
public static class TableDate
{
    public static DateTimeOffset Parse(string text) =>
        DateTimeOffset.ParseExact(text, "d-M-yyyy H:m:s", CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal);

    /// <summary>Whether a moment lies in a window, either end of which may be open.</summary>
    public static bool IsBetween(this DateTimeOffset time, string? start, string? end) =>
        (start is null || Parse(start) <= time) && (end is null || time <= Parse(end));
}
