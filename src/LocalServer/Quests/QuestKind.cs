namespace Lanternfall.LocalServer.Quests;

/// <summary>The "type" of a quest in the catalogue.</summary>
public enum QuestKind
{
    Normal = 1,
    Elite = 2,
    Guild = 3,
    Event = 4,
}
