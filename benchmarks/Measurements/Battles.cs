namespace Lanternfall.Benchmarks.Measurements;

/// <summary>The game's own work in a whole battle, without a window.</summary>
static class Battles
{
    const int Repeats = 7;
    const int LeastSpeed = 500;

    public static IEnumerable<Row> Measure()
    {
        var frames = Fastest(game =>
        {
            game.Step();
            Display.Draw();
        });
        yield return new Row(
            $"The busiest of a battle's {frames.Count:N0} frames, before drawing",
            "under 1 ms",
            $"{frames.Max():F2} ms; median {frames.Median():F2}, 99 in 100 under {frames.Percentile(99):F2}",
            frames.Max() < 1);

        var speed = TestRun.FrameSeconds * 1000 / Fastest(game => game.Step()).Average();
        yield return new Row(
            "A battle without a window", $"{LeastSpeed} times real time", $"{speed:N0} times", speed >= LeastSpeed);
    }

    /// <summary>The battle is always the same, so the least that a frame took is its cost without the machine's noise.</summary>
    static List<double> Fastest(Action<Journey> playFrame) => Enumerable.Range(0, Repeats)
        .Select(_ => Situations.PlayBusyBattle(game => Timing.Of(() => playFrame(game))))
        .Aggregate((best, next) => [.. best.Zip(next, Math.Min)]);
}
