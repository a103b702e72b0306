// Times the character list and the inventory with few entries and with very many, in the real game without a window.
using System.Diagnostics;
using Lanternfall.Journeys;

const int Openings = 15;
const int ScrolledFrames = 600;
const float ScrollPerFrame = 0.04f;
const int Wren = 58;
const int WeakTea = 15011;

Directory.SetCurrentDirectory(AppContext.BaseDirectory);
using var game = Journey.AtHome();
var navigator = QZ_MainButtonManageClass.Live;

foreach (var count in (int[])[30, 300])
{
    game.State.charData.Refill(Enumerable.Range(1, count)
        .Select(uid => new QZ_CharData { UID = uid, ID = Wren, skinID = Wren, level = 1 + uid % 60, rare = 2 }));
    Measure($"{count} characters", navigator.MonsterListButtonClickWithoutEffect, () => QZ_CharMainListClass.Live.scrollArea);
}

foreach (var count in (int[])[100, 1000])
{
    game.State.itemData.Refill(Enumerable.Range(1, count).Select(held => new QZ_ItemData(WeakTea, held)));
    Measure($"{count} items", navigator.ItemListButtonClick, () => QZ_ItemListClass.Live.scrollArea);
}

void Measure(string what, Action open, Func<ScrollArea> listOf)
{
    var openings = new List<double>();
    for (var i = 0; i < Openings; i++)
    {
        navigator.EquipmentMenuButtonClick();
        game.Settle();
        openings.Add(FrameAfter(open));
    }

    game.Settle();
    var list = listOf();
    var frames = Enumerable.Range(0, ScrolledFrames)
        .Select(frame => FrameAfter(() => list.Position = BackAndForth(frame * ScrollPerFrame, list.MaxPosition)))
        .ToList();
    Console.WriteLine($"{what}: opens in {Median(openings):F1} ms (first {openings[0]:F1}); "
        + $"a scrolled frame takes {frames.Average():F3} ms, with {list.Content.Subtree().Count()} objects in the list");
}

double FrameAfter(Action action)
{
    var start = Stopwatch.GetTimestamp();
    action();
    game.Step();
    return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
}

static float BackAndForth(float distance, float length) => length - Math.Abs(distance % (2 * length) - length);

static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);
