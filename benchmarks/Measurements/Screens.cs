namespace Lanternfall.Benchmarks.Measurements;

/// <summary>The longest frame on the way to each page, and the building of every template, dialogs included.</summary>
static class Screens
{
    const int Limit = 16;
    const int WarmingRounds = 2;
    const int Rounds = 3;

    /// <summary>Enough for one page to leave and the next to arrive, ask the server and show the reply.</summary>
    const int FramesPerSwitch = 120;

    /// <summary>The pace of the real game's frames, which is kept while pictures are being decoded beside them.</summary>
    static readonly TimeSpan GameFrame = TimeSpan.FromSeconds(1 / 60.0);

    public static IEnumerable<Row> Measure()
    {
        using var window = new UnfilledWindow();
        // Pictures are decoded beside the frames where the game can wait for them.
        using var game = Situations.AtHomeWithWorkers();
        game.Stepped += window.Paint;
        var server = new ServerWait(game.Wire);

        var lastFrame = Stopwatch.GetTimestamp();
        double Frame(Action work)
        {
            // A page may wait for its pictures to be decoded beside the frames. A journey's frames come so fast that the
            // wait could outlast the visit, which would leave the frame that uploads them out of it, and a page would
            // wait for many more frames than in the real game. So, while pictures are decoded, the frames keep its pace.
            while (Texture.DecodingAhead > 0 && Stopwatch.GetElapsedTime(lastFrame) < GameFrame) Thread.Sleep(1);
            lastFrame = Stopwatch.GetTimestamp();
            return Timing.Of(work) - server.Take();
        }

        double Visit(Action open) => Enumerable.Range(1, FramesPerSwitch).Select(_ => (Action)(() => game.Step()))
            .Prepend(open + (() => game.Step())).Max(Frame);

        yield return Slowest("Building and showing a page: its longest frame", [.. Situations.Pages], Visit);
        yield return Slowest(
            "Building a template",
            [.. Templates.Paths.Select(path => (Path.GetFileName(path), (Action)(() => Templates.Build(path))))],
            Timing.Of);
    }

    static Row Slowest(string what, (string Name, Action Work)[] cases, Func<Action, double> time)
    {
        var rounds = Enumerable.Range(0, WarmingRounds + Rounds)
            .Select(_ => cases.Select(one => time(one.Work)).ToList()).ToList();
        var times = cases.Select((one, i) => (one.Name, Time: rounds.Skip(WarmingRounds).Select(round => round[i]).Median()))
            .OrderByDescending(one => one.Time).ToList();
        var slowest = times.TakeWhile((one, rank) => rank == 0 || one.Time >= Limit).Select(one => $"{one.Name} {one.Time:F1}");
        var measured = $"median {times.Select(one => one.Time).Median():F1} ms; slowest: {string.Join(", ", slowest)}";
        return new Row($"{what} (of {cases.Length})", $"under {Limit} ms once warm", measured, times[0].Time < Limit);
    }
}
