/*
 * Counts events by group and name in one dictionary that parallel sessions add to, and prints a
 * line for each group, then the templates that were not counted. A name counted under Templates
 * must equal the text of a template's Layout, or that template is listed as never seen.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Lanternfall.Journeys.Abuse;

/// <summary>What the monkeys of one run have done and seen, to show how much of the game their verdict covers.</summary>
sealed class MonkeyTally
{
    public const string Actions = "Actions";
    public const string Replies = "Replies";
    public const string Checks = "Checks passed";
    public const string Frames = "Frames";
    public const string Errors = "Errors logged";
    public const string Scenes = "Scenes";
    public const string Endpoints = "Endpoints";
    public const string Templates = "Templates";

    readonly ConcurrentDictionary<(string Group, string Name), int> counts = [];

    /// <summary>
    /// Two threads may meet on one key and run the update again, so it only computes a sum.
    /// </summary>
    public void Count(string group, string name, int times = 1) =>
        counts.AddOrUpdate((group, name), times, (_, count) => count + times);

    public override string ToString()
    {
        // Sorting by the pair puts names in order within their group: a counted 3 times and b
        // twice under Frames give "Frames (2 kinds, 5 in all): a 3, b 2".
        var groups =
            from entry in counts
            orderby entry.Key
            group entry by entry.Key.Group into entries
            select $"{entries.Key} ({entries.Count()} kinds, {entries.Sum(entry => entry.Value)} in all): "
                + string.Join(", ", entries.Select(entry => $"{entry.Key.Name} {entry.Value}"));
        var unseen = typeof(Catalog).Assembly.GetTypes()
            .SelectMany(type => type.GetCustomAttributes<TemplateAttribute>())
            .Select(template => template.Layout.ToString())
            .Where(name => !counts.ContainsKey((Templates, name)));
        return string.Join("\n", [.. groups, "Templates never seen: " + string.Join(", ", unseen.Order())]);
    }
}
