namespace Lanternfall.Engine.Routines;

/// <summary>Watches work that runs beside the frames, and hands its results over between two frames.</summary>
sealed class Background(bool lockstep) : IDisposable
{
    readonly List<Func<bool>> watches = [];
    readonly List<Task> workers = [];
    readonly CancellationTokenSource ending = new();
    long workerBytes;

    /// <summary>Cancelled when the run ends.</summary>
    public CancellationToken Ending => ending.Token;

    /// <summary>What the workers have allocated so far. Each has a thread of its own, whose count is exact.</summary>
    public long WorkerBytes => Interlocked.Read(ref workerBytes);

    /// <summary>Calls <paramref name="tryFinish"/> before each frame until it answers true.</summary>
    public void Watch(Func<bool> tryFinish) => watches.Add(tryFinish);

    public Task StartWorker(Action work)
    {
        var task = Task.Factory.StartNew(() => Counted(work), default, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        workers.Add(task);
        if (lockstep) task.Wait();
        return task;
    }

    public void HandOver()
    {
        for (int i = 0, count = watches.Count; i < count; i++)
        {
            if (!IsFinished(watches[i])) continue;
            watches.RemoveAt(i--);
            count--;
        }

        workers.RemoveAll(static worker => worker.IsCompleted);
    }

    public void Dispose()
    {
        ending.Cancel();
        Task.WaitAll(workers);
    }

    void Counted(Action work)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        try
        {
            work();
        }
        finally
        {
            Interlocked.Add(ref workerBytes, GC.GetAllocatedBytesForCurrentThread() - before);
        }
    }

    static bool IsFinished(Func<bool> tryFinish)
    {
        try
        {
            return tryFinish();
        }
        catch (Exception exception)
        {
            EngineLog.Unhandled("a completion", exception);
            return true;
        }
    }
}
