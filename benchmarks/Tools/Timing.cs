namespace Lanternfall.Benchmarks.Tools;

/// <summary>The stopwatch and its statistics. All times are in milliseconds.</summary>
static class Timing
{
    public static double Of(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The median of each of two measurements. They take turns, so that other work falls on both.</summary>
    public static (double First, double Second) InTurns(int turns, Func<double> first, Func<double> second)
    {
        var times = Enumerable.Range(0, turns).Select(_ => (First: first(), Second: second())).ToList();
        return (times.Select(turn => turn.First).Median(), times.Select(turn => turn.Second).Median());
    }

    public static double Median(this IEnumerable<double> values) => values.Percentile(50);

    public static double Percentile(this IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count * percent / 100];
    }
}
