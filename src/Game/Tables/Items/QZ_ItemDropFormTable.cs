namespace Lanternfall.Game.Tables.Items;

/// <summary>The quests in which each item can be found.</summary>
public sealed class QZ_ItemDropFormTable() : QZ_BaseDataClass<QZ_ItemDropFormTable, Dictionary<string, List<int>>>(FILENAME)
{
    public const string FILENAME = "QZ_ItemDropFormTable";

    public static QZ_ItemDropFormTable Instance => FindOrCreate("QZ_ItemDropFormTable");

    /// <summary>By the item id exactly as the file spells it.</summary>
    public IReadOnlyDictionary<string, List<int>> itemList => Content;

    public List<int> GetItemDropFrom(int itemID) => itemList.GetValueOrDefault(itemID.ToString()) ?? [];

    protected override void ParseJSONObject(JsonObject json, Dictionary<string, List<int>> content)
    {
        foreach (var (key, quests) in json.Named("itemList").SelectMany(items => items.RequireObject()))
        {
            if (key.Name != "0") content.Add(key.Name, [.. quests.RequireArray().AllInts]);
        }
    }
}
