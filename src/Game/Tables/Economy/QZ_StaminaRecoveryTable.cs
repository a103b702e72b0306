/*
 * Keeps two ways to regain stamina, filled from one file: "stone" rows go by position into
 * StoneTable, and "item" members go by id into ItemTable. Sources pairs the file with
 * ParseJSONObject, and Clear empties both collections. Both lookups fall back on one shared row of
 * zeros, so callers need no null check.
 */
namespace Lanternfall.Game.Tables.Economy;

/// <summary>The stones that refilling stamina costs, by the refills made today, and the items that restore it.</summary>
public sealed class QZ_StaminaRecoveryTable : FileRequestTable<QZ_StaminaRecoveryTable>
{
    public const string FILENAME = "QZ_StaminaRecovery";

    public readonly List<QZ_StaminaRecoveryDefine> StoneTable = [];

    /// <summary>By item id, in the order in which the dialog offers the items.</summary>
    public readonly OrderedDictionary<int, QZ_StaminaRecoveryDefine> ItemTable = [];

    /// <summary>
    /// StoneStamina can hand out this very object, so callers must not write to it.
    /// </summary>
    readonly QZ_StaminaRecoveryDefine dummy = new();

    public static QZ_StaminaRecoveryTable Instance => Live;

    protected override TableFile[] Sources => [new(FILENAME, ParseJSONObject)];

    /// <summary>
    /// With three rows, index 5 gives row 2 and index -1 gives row 0.
    /// </summary>
    public QZ_StaminaRecoveryDefine StoneStamina(int index) => StoneTable.Nearest(index, dummy);

    public int GetItemStamina(int itemID) => ItemTable.GetValueOrDefault(itemID, dummy).stamina;

    protected override void Clear()
    {
        StoneTable.Clear();
        ItemTable.Clear();
    }

    void ParseJSONObject(JsonObject json)
    {
        foreach (var (key, value) in json)
        {
            if (key.Is("stone")) ReadPurchases(value);
            else if (key.Is("item")) ReadItems(value.RequireObject());
        }
    }

    void ReadPurchases(JsonValue rows)
    {
        foreach (var row in rows.Items.Select(row => row.RequireObject()))
        {
            StoneTable.Add(new() { stone = row.IntOf("price"), stamina = row.IntOf("stamina") });
        }
    }

    void ReadItems(JsonObject items)
    {
        foreach (var (key, stamina) in items)
        {
            // A key without a whole number is skipped, but Add throws on an id already present, so
            // the table must be empty before a second read.
            if (key.AsInt() is { } id) ItemTable.Add(id, new() { itemID = id, stamina = stamina.Int });
        }
    }
}
