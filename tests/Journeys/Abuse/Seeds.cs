namespace Lanternfall.Journeys.Abuse;

/// <summary>How a long run is asked for.</summary>
static class Seeds
{
    /// <summary>Reads an environment variable such as "7" or "1-40,55"; null when it is not set.</summary>
    public static IEnumerable<int>? NamedBy(string variable) =>
        Environment.GetEnvironmentVariable(variable) is { Length: > 0 } asked ? asked.Split(',').SelectMany(Range) : null;

    static IEnumerable<int> Range(string text)
    {
        var ends = Array.ConvertAll(text.Split('-'), int.Parse);
        return Enumerable.Range(ends[0], ends[^1] - ends[0] + 1);
    }
}
