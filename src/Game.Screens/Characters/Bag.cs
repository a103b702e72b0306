namespace Lanternfall.Game.Screens.Characters;

/// <summary>What the player holds, and what can be made of it.</summary>
public static class Bag
{
    public static int Count(int itemID) => State.GetItemData(itemID).count;

    public static QZ_ItemSynthesizeDefine RecipeOf(int itemID) => QZ_ItemSynthesizeTable.Instance.Find(itemID);

    /// <summary>The test behind the hint marks. It does not count shards, so a shard recipe always passes.</summary>
    public static bool HasInputsFor(int itemID) =>
        RecipeOf(itemID) is { id: not 0 } recipe && recipe.inputList.TrueForAll(input => Count(input.id) >= input.count);
}
