namespace Lanternfall.Benchmarks.Measurements;

/// <summary>The content builder's whole process, into an empty folder and then again with nothing to do.</summary>
static class ContentBuilds
{
    public static IEnumerable<Row> Measure()
    {
        using var output = new ScratchFolder();
        yield return Build("A clean content build", output.Path, limitSeconds: 30);
        yield return Build("An unchanged content build", output.Path, limitSeconds: 1);
    }

    static Row Build(string what, string output, int limitSeconds)
    {
        var watch = Stopwatch.StartNew();
        var builder = Programs.ContentBuilder("--output", output);
        if (!Programs.Succeeds(builder)) throw new InvalidOperationException(what + " failed.");
        var seconds = watch.Elapsed.TotalSeconds;
        return new Row(what, $"under {limitSeconds} s", $"{seconds:F2} s", seconds < limitSeconds);
    }
}
