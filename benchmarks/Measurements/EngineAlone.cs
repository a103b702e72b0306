namespace Lanternfall.Benchmarks.Measurements;

/// <summary>The engine without the game, on scenes of moving sprites and outlined labels.</summary>
static class EngineAlone
{
    const int TimedFrames = 100;

    /// <summary>How much dearer an object may get in a scene a hundred times the size, which outgrows the caches.</summary>
    const int LinearSlack = 2;

    public static IEnumerable<Row> Measure()
    {
        using (var window = new GameWindow("Lanternfall benchmarks"))
        using (var run = NewScene(sprites: 300, labels: 60))
        {
            yield return BareLoop.Compare("A frame of 300 moving sprites and 60 labels", window, () => run.Step());
        }

        using (var window = new UnfilledWindow())
        using (var run = NewScene(sprites: 300, labels: 60))
        {
            run.Stepped += window.Paint;
            yield return Allocation.InSteadyFrames("that scene", () => run.Step());
        }

        // The largest goes first, which leaves the code fully compiled for the quick ones.
        var (large, middle, small) = (NanosecondsEach(30_000), NanosecondsEach(3_000), NanosecondsEach(300));
        yield return new Row(
            "Stepping and listing 300, 3,000 and 30,000 objects",
            $"linear: at most {LinearSlack} times the cost an object",
            $"{small:F0}, {middle:F0} and {large:F0} ns an object",
            large <= LinearSlack * small);
    }

    static double NanosecondsEach(int objects)
    {
        using var run = NewScene(sprites: objects * 5 / 6, labels: objects / 6);
        run.Stepped += () => Display.Draw();
        return Enumerable.Range(0, TimedFrames).Select(_ => Timing.Of(() => run.Step())).Median() * 1e6 / objects;
    }

    static TestRun NewScene(int sprites, int labels)
    {
        var run = new TestRun();
        Time.VerticalSync = false;
        Stage.Add(BusyScene.Build(sprites, labels));
        return run;
    }
}
