namespace Lanternfall.Game.Tables.Items;

/// <summary>The recipes, by the item that each makes.</summary>
public sealed class QZ_ItemSynthesizeTable : DirectTable<QZ_ItemSynthesizeTable>
{
    public const string NAME = "QZ_ItemSynthesize";

    public readonly OrderedDictionary<int, QZ_ItemSynthesizeDefine> dataMap = [];

    readonly QZ_ItemSynthesizeDefine emptyData = new();

    public static QZ_ItemSynthesizeTable Instance => FindOrCreate("ItemSynthesize");

    protected override TableFile[] Sources => [new(NAME, ParseJson)];

    /// <summary>The recipe that makes an item, or the shared empty one, whose id is 0.</summary>
    public QZ_ItemSynthesizeDefine Find(int id) => dataMap.GetValueOrDefault(id, emptyData);

    /// <summary>The first recipe that uses an item up, or the shared empty one.</summary>
    public QZ_ItemSynthesizeDefine FindByStuff(int id) => dataMap.Values
        .FirstOrDefault(recipe => recipe.shardID == id || recipe.inputList.Exists(input => input.id == id), emptyData);

    /// <summary>True when the recipe asks for something and the player owns all of it.</summary>
    public bool CanSynthesize(QZ_ItemSynthesizeDefine recipe)
    {
        var demands = recipe.inputList
            .Prepend(new QZ_SynthesizeInput { id = recipe.shardID, count = recipe.shardCount })
            .Where(demand => demand.id != 0)
            .ToList();
        return recipe.id != 0
            && demands.Count > 0
            && demands.TrueForAll(demand => KX_GlobalData.Instance.GetItemData(demand.id).count >= demand.count);
    }

    protected override void Clear() => dataMap.Clear();

    protected override string PackageMessage(TableFile file) => ">>> QZ_ItemSynthesizeTable load content package";

    static QZ_ItemSynthesizeDefine ReadRecipe(int id, JsonValue json)
    {
        var recipe = new QZ_ItemSynthesizeDefine { id = id };
        foreach (var (key, value) in json.Members)
        {
            if (key.Is("shardID")) recipe.shardID = value.Int;
            else if (key.Is("shardCount")) recipe.shardCount = value.Int;
            else if (key.Is("input") && value.IsArray) recipe.inputList.Refill(value.Objects.Select(ReadInput));
        }

        return recipe;
    }

    static QZ_SynthesizeInput ReadInput(JsonObject json) => new() { id = json.IntOf("id"), count = json.IntOf("count") };

    void ParseJson(JsonObject json)
    {
        foreach (var (key, value) in json["itemSynthesize"]?.Members ?? [])
        {
            if (value.IsObject && key.RequireInt() is var id and >= 1)
            {
                dataMap.AddFirst(id, ReadRecipe(id, value), "itemSynthesizeTable", KX_Log.Log);
            }
        }
    }
}
