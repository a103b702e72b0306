namespace Lanternfall.Game.Screens.Ui.Pieces;

/// <summary>Spans of time, written with the system texts for their units. Those texts bring their own blanks.</summary>
public static class TimeWords
{
    const int DaysText = 3;
    const int HoursText = 4;
    const int MinutesText = 5;

    public static string Hours => ST.sys(HoursText).Trim();

    /// <summary>In the largest unit of which it holds a whole one.</summary>
    public static string Roughly(TimeSpan span)
    {
        var (count, unit) = LargestUnit(span);
        return count + ST.sys(unit);
    }

    /// <summary>As <see cref="Roughly"/>, but always with one blank before the unit, and at least a minute.</summary>
    public static string RoughlySpaced(TimeSpan span)
    {
        var (count, unit) = LargestUnit(span);
        return $"{Math.Max(1, count)} {ST.sys(unit).Trim()}";
    }

    /// <summary>Whole hours and whole minutes, without either when it is 0.</summary>
    public static string Duration(TimeSpan span) => Some((int)span.TotalHours, HoursText) + Some(span.Minutes, MinutesText);

    /// <summary>The days, a blank and the rest as a clock shows it. Without days the text begins with the blank.</summary>
    public static string Left(TimeSpan span) => $"{Some(span.Days, DaysText)} {span:hh\\:mm\\:ss}";

    static string Some(int count, int unit) => count > 0 ? count + ST.sys(unit) : "";

    static (int Count, int Unit) LargestUnit(TimeSpan span) =>
        span.Days > 0 ? (span.Days, DaysText) : span.Hours > 0 ? (span.Hours, HoursText) : (span.Minutes, MinutesText);
}
