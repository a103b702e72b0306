namespace Lanternfall.Engine.Routines;

/// <summary>A routine that has been started on a component.</summary>
public sealed class RunningRoutine : Pending
{
    const string LocalMark = ">g__";

    readonly Routine outermost;
    readonly Clock clock = Run.Current.Clock;
    Routine innermost;
    Stack<Routine>? callers;
    Wait wait;
    long lastStepFrame;
    bool isDone;

    internal RunningRoutine(Routine steps) => outermost = innermost = steps;

    public override bool IsDone => isDone;

    /// <summary>The name of the method that holds the steps, which the compiler keeps in its state machine's name.</summary>
    public string Name
    {
        get
        {
            // "<Method>d__1", or "<<Outer>g__Method|1_0>d" for a local function.
            var name = outermost.GetType().Name.AsSpan();
            if (name.IndexOf('|') is var bar and >= 0) return name[(name.IndexOf(LocalMark) + LocalMark.Length)..bar].ToString();
            return (name is ['<', .. var rest] ? rest[..rest.IndexOf('>')] : name).ToString();
        }
    }

    /// <summary>
    /// Ends the routine for good, without running its <c>finally</c> blocks. When it stops itself, its current step runs
    /// on to the next yield.
    /// </summary>
    public void Stop() => isDone = true;

    internal void Begin() => Advance(first: true);

    internal void Resume()
    {
        if (!isDone && (lastStepFrame != clock.Frame || wait.CanEndAtOnce)) Advance(first: false);
    }

    void Advance(bool first)
    {
        try
        {
            if (!first && !wait.IsOver(clock)) return;
            lastStepFrame = clock.Frame;
            while (!isDone && StepOnce())
            {
            }
        }
        catch (Exception exception)
        {
            isDone = true;
            EngineLog.Unhandled("routine " + Name, exception);
        }
    }

    /// <summary>Runs up to the next yield, and says whether the routine can go on at once.</summary>
    bool StepOnce()
    {
        if (!innermost.MoveNext())
        {
            if (callers is { Count: > 0 }) innermost = callers.Pop();
            else isDone = true;
            return true;
        }

        wait = innermost.Current;
        if (wait.Kind == WaitKind.Abort) isDone = true;
        if (wait.Kind != WaitKind.Steps) return !isDone && wait.CanEndAtOnce && wait.IsOver(clock);

        (callers ??= []).Push(innermost);
        innermost = (Routine)wait.Subject!;
        return true;
    }
}
