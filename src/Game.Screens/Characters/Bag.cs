namespace Lanternfall.Game.Screens.Characters;

/// <summary>What the player holds, and what can be made of it.</summary>
public static class Bag
{
    public static int Count(int itemID) => State.GetItemData(itemID).count;

    public static QZ_ItemSynthesizeDefine RecipeOf(int itemID) => QZ_ItemSynthesizeTable.Instance.Find(itemID);

    /// <summary>
    /// The one test behind every mark that says a piece can be made: the player holds all that its recipe asks for, its
    /// shards included. Were the shards left out, a shard recipe would always pass, and its mark would lead the player
    /// to a synthesis that cannot start.
    /// </summary>
    public static bool CanMake(int itemID) => QZ_ItemSynthesizeTable.Instance.CanSynthesize(RecipeOf(itemID));

    /// <summary>Held already, or to be made from what is held.</summary>
    public static bool IsAtHand(int itemID) => Count(itemID) > 0 || CanMake(itemID);
}
