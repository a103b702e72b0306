namespace Lanternfall.Benchmarks.Tools;

/// <summary>One line of the printed table.</summary>
sealed record Row(string What, string Target, string Measured, bool IsMet)
{
    public const string Header = "| What | Target | Measured | Met |\n|---|---|---|---|";

    /// <summary>A time against its yardstick, both in milliseconds.</summary>
    public static Row Ratio(string what, double limit, double time, double yardstick) => new(
        what,
        $"within {limit} times",
        $"{time / yardstick:F2} times: {time:F1} ms against {yardstick:F1}",
        time <= limit * yardstick);

    public override string ToString() => $"| {What} | {Target} | {Measured} | {(IsMet ? "yes" : "**no**")} |";
}
