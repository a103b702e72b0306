using System.Diagnostics;
using Lanternfall.Game.Screens.Tests;
using Lanternfall.Game.Screens.Tests.Battle;
using static Lanternfall.Game.Screens.Tests.Battle.Entries;

const int Repeats = 7;

Directory.SetCurrentDirectory(AppContext.BaseDirectory);
var frames = Fastest(listsQuads: true);
var (ordinary, loading) = (frames.Where(frame => !frame.Loads).ToList(), frames.Where(frame => frame.Loads).ToList());
Console.WriteLine($"{frames.Count} frames, stepped and listed: median {frames.Select(frame => frame.Milliseconds).Order().ElementAt(frames.Count / 2):F3} ms");
Console.WriteLine($"  busiest {ordinary.Max(frame => frame.Milliseconds):F3} ms");
Console.WriteLine($"  busiest of the {loading.Count} that make an actor or effect: {loading.Max(frame => frame.Milliseconds):F3} ms");

var unseen = Fastest(listsQuads: false);
var (played, took) = (unseen.Count * TestRun.FrameSeconds, unseen.Sum(frame => frame.Milliseconds) / 1000);
Console.WriteLine($"without a window: {played:F0} s of battle in {took * 1000:F0} ms, {played / took:F0} times real time");

// The same seed plays the same battle, so the least that each frame ever took is its cost without the machine's noise.
static List<Frame> Fastest(bool listsQuads) => Enumerable.Range(0, Repeats).Select(_ => Play(listsQuads))
    .Aggregate((best, next) => [.. best.Zip(next, (a, b) => a.Milliseconds < b.Milliseconds ? a : b)]);

// Three keepers whose skills strike whole sides, against two full waves with a boss.
static List<Frame> Play(bool listsQuads)
{
    using var run = new ScreenRun("Battle", "Icon/");
    var battle = run.LoadBattle(Of(
        $"{Wave(505, 508, 503)}, {Wave(508, 552, 505)}",
        """ "minionsPower": { "hp": 4 }, "bossPower": { "hp": 3 } """,
        Party(Keeper(96, "1235"), Keeper(33, "1235"), Keeper(47, "1235"))));
    battle.SetAuto(true);

    List<Frame> frames = [];
    while (!battle.IsDecided)
    {
        var (made, start) = (Made(), Stopwatch.GetTimestamp());
        run.Step();
        if (listsQuads) Display.Draw();
        frames.Add(new Frame(Stopwatch.GetElapsedTime(start).TotalMilliseconds, Loads: Made() > made));
    }

    return frames;

    static int Made() => Stage.Roots.Sum(root => root.GetAllBelow<Component>().Count(part => part is Figure or QZ_BattleEffect));
}

readonly record struct Frame(double Milliseconds, bool Loads);
