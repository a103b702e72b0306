namespace Lanternfall.Benchmarks.Measurements;

/// <summary>What a frame of the home page and of a battle costs in the window, in time and in garbage.</summary>
static class Frames
{
    const int SpentStamina = 20;
    const int WatchedMinutes = 5;

    public static IEnumerable<Row> Measure() => [.. AgainstBareLoop(), .. Garbage()];

    static IEnumerable<Row> AgainstBareLoop()
    {
        var quads = Situations.PlayBusyBattle(game =>
        {
            game.Step();
            return Display.Draw().QuadCount;
        });

        using var window = new GameWindow("Lanternfall benchmarks");
        using (var game = Situations.AtHome())
        {
            yield return BareLoop.Compare("A home frame", window, () => game.Step());
        }

        using (var game = Situations.AtHome())
        {
            game.LoadBusyBattle().SetAuto(true);
            game.Step(quads.IndexOf(quads.Max()) + 1);

            // Frames in which no time passes keep the picture at its fullest.
            yield return BareLoop.Compare("The busiest battle frame", window, () => game.Run.Step(0));
        }
    }

    static IEnumerable<Row> Garbage()
    {
        using var window = new UnfilledWindow();

        // Stamina that is coming back keeps a countdown going for longer than the page is watched.
        using var game = Situations.AtHome(player => player.Stamina.Spend(SpentStamina));
        game.Stepped += window.Paint;
        yield return Allocation.InSteadyFrames("the home page", () => game.Step(), WatchedMinutes, TestRun.FrameSeconds);

        game.WaitForOrders(game.LoadBusyBattle());
        yield return Allocation.InSteadyFrames("a battle awaiting input", () => game.Step());
    }
}
