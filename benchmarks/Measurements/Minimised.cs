using SDL;

namespace Lanternfall.Benchmarks.Measurements;

/// <summary>The processor time of the game and its server while the real loop believes that its window is minimised.</summary>
static class Minimised
{
    const double Limit = 0.01;

    /// <summary>Lets the runtime finish the compiling that the way to the home page has left it.</summary>
    static readonly TimeSpan CalmingTime = TimeSpan.FromSeconds(3);
    static readonly TimeSpan MeasuredTime = TimeSpan.FromSeconds(5);

    public static IEnumerable<Row> Measure()
    {
        using var window = new GameWindow("Lanternfall benchmarks");
        using var game = Situations.AtHome();
        var share = Task.Run(ShareOfACore);
        new DesktopHost(window, game.Run).Play();
        yield return new Row("While minimised", "under 1% of a core", $"{share.Result * 100:F2}%", share.Result < Limit);
    }

    static async Task<double> ShareOfACore()
    {
        Push(SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
        await Task.Delay(CalmingTime);
        var (before, watch) = (Environment.CpuUsage.TotalTime, Stopwatch.StartNew());
        await Task.Delay(MeasuredTime);
        var share = (Environment.CpuUsage.TotalTime - before) / watch.Elapsed;
        Push(SDL_EventType.SDL_EVENT_QUIT);
        return share;
    }

    static unsafe void Push(SDL_EventType type)
    {
        var happened = new SDL_Event { type = (uint)type };
        SDL3.SDL_PushEvent(&happened);
    }
}
