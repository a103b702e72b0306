namespace Lanternfall.Game.Tables.Items;

/// <summary>An item's kind, which picks its inventory tab and its frame.</summary>
public enum QZ_ItemType
{
    NONE,
    SYSTEM,
    EQUIP,
    SHARD,
    BATTLE,
    SKIN,
}
