namespace Lanternfall.Benchmarks.Tools;

/// <summary>How the local server's requests are timed: after warming, as a median, and under the load of other senders.</summary>
static class RequestTiming
{
    const int Turns = 21;

    /// <summary>Enough for the runtime to have compiled the request's code fully before the first measurement.</summary>
    const int Warming = 40;

    /// <summary>Rounds of every request on a server that only warms the code.</summary>
    const int WarmingRounds = 150;

    const int CompilingMilliseconds = 2000;

    /// <summary>Sends every request in turn, round after round, to a server that only warms the code.</summary>
    public static void Warm(IEnumerable<Func<double>> requests) => Warm(_ =>
    {
        foreach (var request in requests) request();
    });

    /// <summary>Runs the warming rounds, each given its number.</summary>
    public static void Warm(Action<int> round)
    {
        for (var number = 0; number < WarmingRounds; number++) round(number);
    }

    /// <summary>The median of the turns that follow the warming ones.</summary>
    public static double Median(Func<double> time)
    {
        for (var turn = 0; turn < Warming; turn++) time();
        return Enumerable.Range(0, Turns).Select(_ => time()).Median();
    }

    /// <summary>The median wait of the player's world entry while the senders each send the request without pause.</summary>
    public static double WaitUnder(RawSender player, List<RawSender> senders, string endpoint, object? fields)
    {
        using var stop = new CancellationTokenSource();
        var load = senders.Select(sender => Task.Run(() =>
        {
            while (!stop.IsCancellationRequested) sender.Send(endpoint, fields);
        })).ToList();
        var wait = Median(() => player.Time("world_enter"));
        stop.Cancel();
        Task.WaitAll(load);
        return wait;
    }

    /// <summary>
    /// Lets the runtime finish compiling the hot methods, which it does anew on a thread of its own that a busy machine may
    /// leave behind.
    /// </summary>
    public static void LetCompile() => Thread.Sleep(CompilingMilliseconds);
}
