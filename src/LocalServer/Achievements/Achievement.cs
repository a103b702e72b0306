namespace Lanternfall.LocalServer.Achievements;

/// <summary>One goal of the achievement tables, in one version of its schedule.</summary>
public sealed record Achievement(
    int Id, Achievement.Condition Cd, Gift? Reward, int Exp, int Stamina, int PlayerTitle, bool Random)
{
    public Window Schedule { get; init; } = new(0, null, null, null);

    public int Version => Schedule.V;

    public int Target => Cd.Count;

    /// <summary>Whether it begins again each week, as all those do that are tied to weekdays.</summary>
    public bool IsWeekly => Schedule.Weekday >= 0;

    public sealed record Condition(int Count);

    public sealed record Window(int V, string? Start, string? End, int? Weekday);
}
