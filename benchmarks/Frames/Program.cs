using System.Diagnostics;
using Lanternfall.Engine.Desktop;
using Lanternfall.Engine.Desktop.Pictures;
using Lanternfall.Frames;
using SDL;

const float FrameSeconds = 1 / 60f;

using var window = new GameWindow("Lanternfall frame benchmarks");
CompareWithBareLoop();
foreach (var objects in new[] { 300, 3_000, 30_000 }) MeasureCostPerObject(objects);
MeasureMinimised();

unsafe void CompareWithBareLoop()
{
    const int Frames = 600;
    using var run = NewRun(sprites: 300, labels: 60);
    void WholeFrame()
    {
        run.Step(FrameSeconds);
        window.Present();
    }

    for (var i = 0; i < 60; i++) WholeFrame();
    using var bare = new BareLoop(window.Renderer, Display.Draw());
    var (engine, plain) = (new double[Frames], new double[Frames]);
    Action wholeFrame = WholeFrame, bareFrame = bare.Frame;

    // The two take turns, so that whatever else the machine does falls on both alike.
    var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
    for (var i = 0; i < Frames; i++) (engine[i], plain[i]) = (Milliseconds(wholeFrame), Milliseconds(bareFrame));
    var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;

    var (whole, yardstick, renderer) = (Median(engine), Median(plain), SDL3.SDL_GetRendererName(window.Renderer));
    Console.WriteLine($"300 sprites and 60 labels at {Display.Width}x{Display.Height}, renderer {renderer}");
    Console.WriteLine($"  whole frame {whole:F2} ms, bare loop {yardstick:F2} ms, ratio {whole / yardstick:F2}");
    Console.WriteLine($"  allocated in {Frames} steady frames: {allocated} bytes");
}

void MeasureCostPerObject(int objects)
{
    using var run = NewRun(sprites: objects * 5 / 6, labels: objects / 6);
    var times = Enumerable.Range(0, 100).Select(_ => Milliseconds(() =>
    {
        run.Step(FrameSeconds);
        Display.Draw();
    }));
    var median = Median([.. times]);
    Console.WriteLine($"{objects,6} objects, stepped and listed: {median:F3} ms, {median * 1e6 / objects:F0} ns each");
}

void MeasureMinimised()
{
    using var run = NewRun(sprites: 300, labels: 60);
    var share = Task.Run(async () =>
    {
        Push(SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
        await Task.Delay(TimeSpan.FromSeconds(1));
        var (before, watch) = (Environment.CpuUsage.TotalTime, Stopwatch.StartNew());
        await Task.Delay(TimeSpan.FromSeconds(5));
        var used = (Environment.CpuUsage.TotalTime - before) / watch.Elapsed;
        Push(SDL_EventType.SDL_EVENT_QUIT);
        return used;
    });
    new DesktopHost(window, run).Play();
    Console.WriteLine($"minimised: {share.Result:P2} of a core");
}

static Run NewRun(int sprites, int labels)
{
    var files = new FileStore(Path.GetTempPath());
    var run = new Run(new RunOptions { Files = files, Log = new ConsoleLog(), Glyphs = Typeface.Shared });
    Time.VerticalSync = false;
    Stage.Add(BusyScene.Build(sprites, labels));
    return run;
}

static unsafe void Push(SDL_EventType type)
{
    var happened = new SDL_Event { type = (uint)type };
    SDL3.SDL_PushEvent(&happened);
}

static double Milliseconds(Action work)
{
    var start = Stopwatch.GetTimestamp();
    work();
    return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
}

static double Median(double[] values) => values.Order().ElementAt(values.Length / 2);
