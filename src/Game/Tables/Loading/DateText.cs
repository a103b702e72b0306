using System.Globalization;

namespace Lanternfall.Game.Tables.Loading;

/// <summary>Dates as tables and the server write them: "28-2-2027 8:05:00".</summary>
public static class DateText
{
    const string Pattern = "d-M-yyyy H:m:s";

    /// <summary>Any other text gives the earliest date.</summary>
    public static DateTime Parse(string? text) =>
        DateTime.TryParseExact(text, Pattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) ? date : default;
}
