/*
 * Checks when routines advance, wait and end, with one Probe as their host. Ticking and After
 * write names into steps as they run, so the list shows both order and count. xUnit builds a new
 * instance for each test, which gives it its own run, host and list.
 */
namespace Lanternfall.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    readonly TestRun run = new();
    readonly List<string> steps = [];
    readonly Probe host;

    public RoutineTests() => host = run.Place(new Probe([]));

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_first_step_runs_at_once_and_the_others_in_start_order_until_stopped_by_name()
    {
        // Start runs a routine up to its first yield, which gives the first "a", "b"; the step
        // gives the second pair. Both share one method name, so a single Stop ends them.
        host.Start(Ticking("a"));
        host.Start(Ticking("b"));
        run.Step();
        host.Stop(nameof(Ticking));
        run.Step();

        Assert.Equal(["a", "b", "a", "b"], steps);
    }

    [Fact]
    public void A_local_function_is_stopped_by_its_own_name()
    {
        var routine = host.Start(Local());
        host.Stop(nameof(Local));

        Assert.True(routine.IsDone);

        static Routine Local()
        {
            yield return Wait.Frame;
        }
    }

    [Fact]
    public void Deactivating_the_node_ends_its_routines_for_good()
    {
        host.Start(Ticking("a"));
        host.Node.Active = false;
        host.Node.Active = true;
        run.Step(2);

        Assert.Equal(["a"], steps);
    }

    /// <summary>
    /// The wait counts scaled time: 0.6 real seconds at scale 2 make 1.2 and end it, while scale 0
    /// never gets there.
    /// </summary>
    [Theory]
    [InlineData(1, 0.9f, false)]
    [InlineData(1, 1.1f, true)]
    [InlineData(2, 0.6f, true)]
    [InlineData(0, 5, false)]
    public void Waits_follow_the_time_scale(float scale, float realSeconds, bool isOver)
    {
        Time.Scale = scale;
        var routine = host.Start(After(Wait.Seconds(1), "done"));
        run.StepSeconds(realSeconds);

        Assert.Equal(isOver, routine.IsDone);
    }

    [Fact]
    public void Nested_steps_lose_no_frame_and_an_abort_ends_their_callers_too()
    {
        // The condition already holds, so inner and outer both finish inside Start, before any
        // step.
        host.Start(After(Wait.For(After(Wait.Until(() => true), "inner")), "outer"));
        host.Start(After(Wait.For(After(Wait.Abort, "aborted")), "its caller"));
        Assert.Equal(["inner", "outer"], steps);

        run.Step(2);
        Assert.Equal(2, steps.Count);
    }

    Routine Ticking(string name)
    {
        while (true)
        {
            steps.Add(name);
            yield return Wait.Frame;
        }
    }

    Routine After(Wait wait, string name)
    {
        yield return wait;
        steps.Add(name);
    }
}
