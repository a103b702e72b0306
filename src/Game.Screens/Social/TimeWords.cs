namespace Lanternfall.Game.Screens.Social;

/// <summary>The system texts for the units of time.</summary>
static class TimeWords
{
    public static string Days => ST.sys(3);

    public static string Hours => ST.sys(4).Trim();

    public static string Minutes => ST.sys(5);

    /// <summary>A span in the largest unit of which it holds a whole one.</summary>
    public static string Roughly(int seconds) => TimeSpan.FromSeconds(seconds) switch
    {
        { Days: > 0 and var days } => days + Days,
        { Hours: > 0 and var hours } => hours + ST.sys(4),
        var span => span.Minutes + Minutes,
    };
}
