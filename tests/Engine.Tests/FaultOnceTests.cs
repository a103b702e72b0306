namespace Lanternfall.Engine.Tests;

public sealed class FaultOnceTests
{
    /// <summary>
    /// A fault reaches the terminal once a run for each thing that it is said of, and later the log only. What one kind has
    /// said of a file keeps another kind's line of it off the terminal no more than a new run's.
    /// </summary>
    [Fact]
    public void A_fault_reaches_the_terminal_once_a_run_for_each_thing_and_each_kind()
    {
        using var run = new TestRun();
        var (keptInPlace, notRead) = (new FaultOnce(), new FaultOnce());

        keptInPlace.Say("/d/save", "The save stays.");
        keptInPlace.Say("/d/save", "The save stays.");
        keptInPlace.Say("/d/base", "The base stays.");
        notRead.Say("/d/save", "The save is not read.");
        run.Restart();
        keptInPlace.Say("/d/save", "The save stays.");

        Assert.Equal(["The save stays.", "The base stays.", "The save is not read.", "The save stays."], run.Log.Faults);
        Assert.Equal(
            ["The save stays.", "The save stays.", "The base stays.", "The save is not read.", "The save stays."],
            run.Log.TakeErrors());
    }
}
