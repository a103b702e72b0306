namespace Lanternfall.Game.Battle.Offline;

/// <summary>What a quest's definition pays out. No key of the file fills it.</summary>
public sealed class QZ_QuestDrop
{
    public int money;
    public int soul;
    public int exp;
    public readonly List<QZ_ItemDrop> itemList = [];
}
