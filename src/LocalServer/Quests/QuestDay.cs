namespace Lanternfall.LocalServer.Quests;

/// <summary>A player's quests today.</summary>
public sealed class QuestDay
{
    /// <summary>Wins by quest and by group, which share one range of ids.</summary>
    public Tally<int> Plays { get; } = [];

    public Tally<int> Resets { get; } = [];
}
