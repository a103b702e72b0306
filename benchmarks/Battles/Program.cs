using System.Diagnostics;
using Lanternfall.Game.Screens.Tests;
using Lanternfall.Game.Screens.Tests.Battle;
using static Lanternfall.Game.Screens.Tests.Battle.Entries;

const int Repeats = 7;

Directory.SetCurrentDirectory(AppContext.BaseDirectory);
var frames = Fastest(listsQuads: true).Order().ToList();
Console.WriteLine($"{frames.Count} frames, stepped and listed: median {frames[frames.Count / 2]:F3} ms");
Console.WriteLine($"  99 in 100 under {frames[frames.Count * 99 / 100]:F3} ms, busiest {frames[^1]:F3} ms");

var unseen = Fastest(listsQuads: false);
var (played, took) = (unseen.Count * TestRun.FrameSeconds, unseen.Sum() / 1000);
Console.WriteLine($"without a window: {played:F0} s of battle in {took * 1000:F0} ms, {played / took:F0} times real time");

// The same seed plays the same battle, so the least that each frame ever took is its cost without the machine's noise.
static List<double> Fastest(bool listsQuads) => Enumerable.Range(0, Repeats).Select(_ => Play(listsQuads))
    .Aggregate((best, next) => [.. best.Zip(next, Math.Min)]);

// Keepers who strike whole sides, against two full waves with a boss. Gives each frame's milliseconds.
static List<double> Play(bool listsQuads)
{
    using var run = new ScreenRun("Battle", "Icon/");
    var battle = run.LoadBattle(Of(
        $"{Wave(505, 508, 503)}, {Wave(508, 552, 505)}",
        """ "minionsPower": { "hp": 4 }, "bossPower": { "hp": 3 } """,
        Party(Keeper(96, "1235"), Keeper(33, "1235"), Keeper(47, "1235"))));
    battle.SetAuto(true);

    // A window would have drawn the scene while it loaded.
    Display.Draw();

    List<double> frames = [];
    while (!battle.IsDecided)
    {
        var start = Stopwatch.GetTimestamp();
        run.Step();
        if (listsQuads) Display.Draw();
        frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    return frames;
}
