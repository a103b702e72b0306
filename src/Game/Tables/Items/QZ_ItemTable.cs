/*
 * Keeps item records by id, read from one JSON file: a load empties the map, ParseJson stores what
 * ReadItem builds from each member of "item", and Find looks ids up.
 */
namespace Lanternfall.Game.Tables.Items;

/// <summary>Every item that a player can hold, with its kind and its selling price.</summary>
public sealed class QZ_ItemTable : DirectTable<QZ_ItemTable>
{
    public const string NAME = "QZ_Item";

    public readonly OrderedDictionary<int, QZ_ItemDefine> itemList = [];

    public static QZ_ItemTable Instance => Live;

    protected override TableFile[] Sources => [new(NAME, ParseJson)];

    protected override bool LogsBuiltInCopy => true;

    public QZ_ItemDefine? Find(int id) => itemList.FindOrReport(id, "item");

    protected override void Clear() => itemList.Clear();

    protected override string NotJsonMessage(TableFile file) => "Invalid file: " + file.Name;

    /// <summary>
    /// An absent number becomes 0, so an item without "sellPrice" cannot be sold. "Equip" is
    /// lowered to "equip" and gives EQUIP; an absent or unknown type gives NONE.
    /// </summary>
    static QZ_ItemDefine ReadItem(int id, JsonObject json) => new()
    {
        ID = id,
        name = json.TextOf("name"),
        icon = json.IntOf("icon"),
        des = json.TextOf("des"),
        maxOwn = json.IntOf("maxOwn"),
        sellPrice = json.IntOf("sellPrice"),
        type = json.TextOf("type").ToLowerInvariant() switch
        {
            "system" => QZ_ItemType.SYSTEM,
            "equip" => QZ_ItemType.EQUIP,
            "shard" => QZ_ItemType.SHARD,
            "battle" => QZ_ItemType.BATTLE,
            "skin" => QZ_ItemType.SKIN,
            _ => QZ_ItemType.NONE,
        },
    };

    void ParseJson(JsonObject json)
    {
        // A missing "item" throws here; Parse logs that, and the table still ends up loaded, but
        // empty.
        foreach (var (key, value) in json.Require("item").Members)
        {
            // A key that is no whole number throws and ends the file: earlier items stay, later
            // ones are not read.
            var item = ReadItem(key.RequireInt(), value.RequireObject());
            itemList.AddOrReport(item.ID, item, "itemList Add ItemID");
        }
    }
}
