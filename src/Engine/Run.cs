namespace Lanternfall.Engine;

/// <summary>One life of the program: its scenes, clock, files and every class-wide value. Nothing outlives it.</summary>
public sealed class Run : IDisposable
{
    static readonly AsyncLocal<Run?> current = new();
    static int slotCount;

    readonly Lock slotLock = new();
    readonly List<IDisposable> owned = [];
    object?[] slots = new object?[256];

    /// <summary>Starts a run and makes it the current one of this thread and of the workers it starts.</summary>
    public Run(RunOptions options)
    {
        Options = options;
        Clock = new Clock(options.TimeProvider);
        Background = new Background(options.Lockstep);
        MakeCurrent();
    }

    public static Run Current => current.Value ?? throw new InvalidOperationException("No run is current on this thread.");

    public RunOptions Options { get; }

    public Clock Clock { get; }

    /// <summary>True once the game has asked to end; the host then calls <see cref="Quit"/>.</summary>
    public bool IsQuitRequested { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>What the workers of this run have allocated so far; with the main thread's count, all that the run has.</summary>
    public long WorkerAllocatedBytes => Background.WorkerBytes;

    internal World World { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    internal Background Background { get; }

    /// <summary>The current run's one <typeparamref name="T"/>, made on first use and disposed with the run.</summary>
    public static T Service<T>()
        where T : class, new() => Current.Slot(TypeSlot<T>.Index, static () => new T());

    /// <summary>What the host handed to <see cref="Provide{T}"/>, or null.</summary>
    public static T? Provided<T>()
        where T : class => (T?)Current.Peek(TypeSlot<T>.Index);

    /// <summary>Hands the run something that only its host can make, such as the settings.</summary>
    public void Provide<T>(T service)
        where T : class
    {
        lock (slotLock)
        {
            Store(TypeSlot<T>.Index, service);
        }
    }

    /// <summary>Switches this thread over, for hosts that drive several runs in turn.</summary>
    public void MakeCurrent()
    {
        if (current.Value != this) current.Value = this;
    }

    /// <summary>Plays one frame that lasted <paramref name="seconds"/> of real time.</summary>
    public void Step(float seconds)
    {
        MakeCurrent();
        Clock.Advance(seconds);
        Background.HandOver();
        World.StartNewcomers();
        Service<InputFeed>().Deliver();
        while (Clock.TakeFixedStep()) World.Send(Handlers.FixedStep);
        World.Send(Handlers.Frame);
        Scheduler.Resume();
        Service<TweenRunner>().Advance(Clock.Delta);
        World.Send(Handlers.LateFrame);
        World.EndFrame();
    }

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused) return;
        MakeCurrent();
        IsPaused = paused;
        World.Send(paused ? Handlers.Pause : Handlers.Resume);
    }

    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>Tells every component that the program ends. Disposing without it is what a crash looks like.</summary>
    public void Quit()
    {
        MakeCurrent();
        World.Send(Handlers.Quit);
    }

    public void Dispose()
    {
        Background.Dispose();
        owned.ForEach(service => service.Dispose());
        owned.Clear();
        if (current.Value == this) current.Value = null;
    }

    internal static int NewSlot() => Interlocked.Increment(ref slotCount);

    internal T Slot<T>(int index, Func<T> create)
        where T : class
    {
        if (Peek(index) is { } known) return (T)known;
        lock (slotLock)
        {
            if (Peek(index) is { } raced) return (T)raced;
            var made = create();
            Store(index, made);
            if (made is IDisposable disposable) owned.Add(disposable);
            return made;
        }
    }

    object? Peek(int index)
    {
        var known = slots;
        return index < known.Length ? known[index] : null;
    }

    void Store(int index, object value)
    {
        if (index >= slots.Length) Array.Resize(ref slots, index * 2);
        slots[index] = value;
    }

    static class TypeSlot<T>
    {
        public static readonly int Index = NewSlot();
    }
}
