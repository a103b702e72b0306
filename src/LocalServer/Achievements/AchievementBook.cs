namespace Lanternfall.LocalServer.Achievements;

/// <summary>A player's progress with all achievements.</summary>
public sealed class AchievementBook
{
    /// <summary>The start of the week that the weekly progress belongs to.</summary>
    public long WeekStart { get; set; }

    public List<AchievementProgress> Entries { get; } = [];

    /// <summary>The titles that claimed achievements have brought.</summary>
    public SortedSet<int> Titles { get; } = [];

    public AchievementProgress? Find(Achievement achievement) =>
        Entries.Find(entry => entry.Id == achievement.Id && entry.Version == achievement.Version);

    /// <summary>A count never falls, and stops at the target.</summary>
    public AchievementProgress Advance(Achievement achievement, int count, long now)
    {
        var progress = Find(achievement);
        if (progress is null)
        {
            progress = new AchievementProgress { Id = achievement.Id, Version = achievement.Version };
            Entries.Add(progress);
        }

        progress.Count = Math.Min(Math.Max(progress.Count, count), achievement.Target);
        if (progress.Count == achievement.Target && progress.CompletedAt == 0) progress.CompletedAt = now;
        return progress;
    }
}
