namespace Lanternfall.Game.Tables.Quests;

/// <summary>Limits on who may enter a quest, which only the server enforces. A null list sets no limit.</summary>
public sealed class QZ_QuestCondition
{
    public List<int>? typeOnly;
    public List<int>? classOnly;
    public List<int>? charOnly;
    public List<int>? charNeed;
    public List<int>? charBan;
    public int maxRare;
    public int playerLevel;
}
