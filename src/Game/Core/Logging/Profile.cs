/*
 * Keeps, for each tag, the latest start, the summed time and the number of finished stretches, in
 * a dictionary that belongs to the run. StartProfile stamps the start and EndProfile adds the time
 * since then. PrintResults logs the sums at debug level, so they show only when KX_Log's level is
 * DEBUG.
 */
using System.Text;

namespace Lanternfall.Game.Core.Logging;

/// <summary>Adds up the time spent between the starts and ends of named stretches of code.</summary>
public static class Profile
{
    const string Rule = "============================";

    static readonly PerRun<Dictionary<string, Point>> profiles = new(() => []);
    static readonly PerRun<DateTime?> startTime = new();

    public static void StartProfile(string tag)
    {
        startTime.Value ??= Time.UtcNow;
        // A new tag begins from an all-zero Point, while a known one keeps its sums. A second
        // start before the end moves the stamp, so the time before it is not counted.
        profiles.Value[tag] = profiles.Value.GetValueOrDefault(tag) with { lastRecorded = Time.UtcNow };
    }

    public static void EndProfile(string tag)
    {
        if (!profiles.Value.TryGetValue(tag, out var point))
        {
            KX_Log.Error($"Can only end profiling for a tag which has already been started (tag was {tag})");
            return;
        }

        // This changes a copy of the struct; the sums count only once it is stored back under the
        // tag.
        point.totalTime += Time.UtcNow - point.lastRecorded;
        point.totalCalls++;
        profiles.Value[tag] = point;
    }

    public static void Reset()
    {
        profiles.Value.Clear();
        startTime.Value = Time.UtcNow;
    }

    public static void PrintResults()
    {
        var report = new StringBuilder($"{Rule}\n\t\t\t\tProfile results:\n{Rule}\n");
        // A tag that was started but never ended has no calls, and leaving it out also keeps the
        // average from dividing by zero.
        foreach (var (tag, (_, time, calls)) in profiles.Value.Where(entry => entry.Value.totalCalls > 0))
        {
            report.Append($"\nProfile {tag} took {time.TotalSeconds:F9} seconds to complete over {calls} iteration");
            report.Append($"{(calls == 1 ? "" : "s")}, averaging {time.TotalSeconds / calls:F9} seconds per call");
        }

        var runtime = Time.UtcNow - (startTime.Value ??= Time.UtcNow);
        KX_Log.Log($"{report}\n\n{Rule}\n\t\tTotal runtime: {runtime.TotalSeconds:F3} seconds\n{Rule}");
    }

    record struct Point(DateTime lastRecorded, TimeSpan totalTime, int totalCalls);
}
