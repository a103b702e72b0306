namespace Lanternfall.Engine.Routines;

/// <summary>Work on a thread of its own, which carries the current run. It must not touch nodes or components.</summary>
public sealed class Worker(Action work) : Pending
{
    Task? task;

    /// <summary>True from <see cref="Start"/> until the work has ended.</summary>
    public bool IsAlive => task is { IsCompleted: false };

    public override bool IsDone => task is { IsCompleted: true };

    public Worker Start()
    {
        task ??= Run.Current.Background.StartWorker(Guarded);
        return this;
    }

    void Guarded()
    {
        try
        {
            work();
        }
        catch (Exception exception)
        {
            EngineLog.Unhandled("a worker", exception);
        }
    }
}
