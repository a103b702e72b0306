using System.Runtime.CompilerServices;
using Lanternfall.Engine.Desktop.Pictures;
using Microsoft.Extensions.Time.Testing;

namespace Lanternfall.Harness;

/// <summary>
/// A run without a window: a temporary data folder, a fake clock, a fixed seed, and frames stepped as fast as they go.
/// Disposing it fails the test when an error was logged that the test did not expect.
/// </summary>
public partial class TestRun : IDisposable
{
    public const float FrameSeconds = 1 / 45f;

    const int DefaultPatience = 3000;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("lanternfall-");
    readonly Func<RunOptions, RunOptions> configure;
    long retiredWorkerBytes;

    /// <param name="configure">Changes the options, for instance to another seed, transport or file store.</param>
    public TestRun(Func<RunOptions, RunOptions>? configure = null)
    {
        this.configure = configure ?? (options => options);
        Run = NewRun();
    }

    /// <summary>Raised after every frame, for a host that draws it.</summary>
    public event Action? Stepped;

    public Run Run { get; private set; }

    public TestLog Log { get; } = new();

    /// <summary>Follows the frames; advance it by hand to let hours pass.</summary>
    public FakeTimeProvider Calendar { get; } = new(new DateTimeOffset(2027, 3, 10, 9, 0, 0, TimeSpan.Zero));

    /// <summary>The far end of every transfer, unless the options name another transport.</summary>
    public ScriptedTransport Network { get; } = new();

    public List<Uri> OpenedAddresses { get; } = [];

    public string DataFolder => folder.FullName;

    /// <summary>What the engine's workers have allocated, in this run and in those that restarts ended.</summary>
    public long WorkerAllocatedBytes => retiredWorkerBytes + Run.WorkerAllocatedBytes;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Calendar.Advance(TimeSpan.FromSeconds(FrameSeconds));
            Run.Step(FrameSeconds);
            Stepped?.Invoke();
        }
    }

    /// <summary>Steps the frames that this much real time holds.</summary>
    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Steps until the condition holds, and fails when it still does not after so many frames.</summary>
    public void StepUntil(
        Func<bool> condition,
        int frames = DefaultPatience,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        Run.MakeCurrent();
        for (var i = 0; !condition(); i++)
        {
            if (i == frames) throw Failure($"Waited {frames} frames in vain for: {what}");
            Step();
        }
    }

    /// <summary>Puts a component on a new live node.</summary>
    public T Place<T>(T component)
        where T : Component
    {
        Run.MakeCurrent();
        Stage.Add(new Node(component.GetType().Name).With(component));
        return component;
    }

    /// <summary>Begins an empty run on the same data folder; without <paramref name="quit"/>, as after a kill.</summary>
    public virtual void Restart(bool quit = true)
    {
        if (quit) Run.Quit();
        Run.Dispose();
        retiredWorkerBytes += Run.WorkerAllocatedBytes;
        Run = NewRun();
    }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        var failure = Log.UnexpectedErrors.Count > 0 ? Failure("Errors were logged.") : null;
        Run.Dispose();
        painter?.Dispose();
        folder.Delete(recursive: true);
        if (failure is not null) throw failure;
    }

    /// <summary>Describes a failure together with the errors that may explain it, which then count as reported.</summary>
    public HarnessException Failure(string message) => new(string.Join("\n", [message, .. Log.TakeErrors(), .. LastFrame()]));

    Run NewRun() => new(configure(new RunOptions
    {
        Files = new UnflushedFileStore(folder.FullName),
        Log = Log,
        Transport = Network,
        TimeProvider = Calendar,
        Seed = 1,
        DeviceId = "test-device",
        Browser = OpenedAddresses.Add,
        Glyphs = Typeface.Shared,
        Pictures = PictureDecoder.Shared,
        Lockstep = true,
    }));

    /// <summary>No test outlives a power cut, so none waits for the disk. The file is made new, as the game does.</summary>
    sealed class UnflushedFileStore(string folder) : FileStore(folder)
    {
        protected override void WriteThrough(string fullPath, ReadOnlySpan<byte> bytes)
        {
            using var stream = new FileStream(fullPath, FileMode.CreateNew, FileAccess.Write);
            stream.Write(bytes);
        }
    }
}
