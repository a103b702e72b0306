namespace Lanternfall.Game.Tables.Items;

/// <summary>The rules that the item, equipment and skin tables share for their maps, whose log lines differ from the usual.</summary>
static class ItemMaps
{
    /// <summary>Adds a record unless its id is taken, which is logged after <paramref name="prefix"/>.</summary>
    public static void AddOrReport<TRecord>(this IDictionary<int, TRecord> map, int id, TRecord record, string prefix)
    {
        if (!map.TryAdd(id, record)) KX_Log.Error($"{prefix} {id} Exception:The id has already been added.");
    }

    /// <summary>The record of an id, or null after a line in the debug log.</summary>
    public static TRecord? FindOrReport<TRecord>(this IDictionary<int, TRecord> map, int id, string what)
        where TRecord : class
    {
        if (!map.TryGetValue(id, out var record)) KX_Log.Log($"{what} {id} not find !");
        return record;
    }
}
