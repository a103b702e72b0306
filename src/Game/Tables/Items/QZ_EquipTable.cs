/*
 * Fills a map from equipment id to record out of one JSON file: a load empties the map, ParseJson
 * stores the rows that ReadEquip builds, and Find looks ids up in it.
 */
namespace Lanternfall.Game.Tables.Items;

/// <summary>The level that each piece of equipment asks for and the stats that it adds.</summary>
public sealed class QZ_EquipTable : DirectTable<QZ_EquipTable>
{
    public const string NAME = "QZ_Equip";

    public readonly OrderedDictionary<int, QZ_EquipDefine> dataMap = [];

    public static QZ_EquipTable Instance => Live;

    protected override TableFile[] Sources => [new(NAME, ParseJson)];

    public QZ_EquipDefine? Find(int id) => dataMap.FindOrReport(id, "item");

    protected override void Clear() => dataMap.Clear();

    static QZ_EquipDefine ReadEquip(int id, JsonObject json)
    {
        var equip = new QZ_EquipDefine { ID = id };
        // Names match in any case and the walk keeps file order, so of "rare": 2 and "Rare": 3 the
        // later 3 stays; an absent number stays 0.
        foreach (var (key, value) in json)
        {
            if (key.Is("rare")) equip.rare = value.Int;
            else if (key.Is("reqLevel")) equip.reqLevel = value.Int;
            else if (key.Is("maxUpgrade")) equip.maxUpgrade = value.Int;
            else if (key.Is("upgradeCost")) equip.upgradeCost = value.Int;
            else if (key.Is("recycle")) equip.recycle = value.Int;
            else if (key.Is("stats")) equip.stats.ParseJson(value);
            else if (key.Is("upgrade")) equip.upgrade.ParseJson(value);
        }

        return equip;
    }

    void ParseJson(JsonObject json)
    {
        // Without a member spelled exactly "equip" the load ends with an empty table and no error
        // in the log.
        foreach (var (key, value) in json["equip"]?.Members ?? [])
        {
            var equip = ReadEquip(key.RequireInt(), value.RequireObject());
            dataMap.AddOrReport(equip.ID, equip, "QZ_EquipTable Add ID");
        }
    }
}
