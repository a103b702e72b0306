namespace Lanternfall.LocalServer.Quests;

/// <summary>The quests and tutorial steps that a player has cleared, with the stars of each.</summary>
public sealed class QuestLog
{
    public Dictionary<int, int> Stars { get; } = [];
}
