namespace Lanternfall.Game.Tables.Items;

/// <summary>How the item, equipment and skin tables report a duplicate, which differs from the other tables.</summary>
static class ItemMaps
{
    /// <summary>Adds a record unless its id is taken, which is logged after <paramref name="prefix"/>.</summary>
    public static void AddOrReport<TRecord>(this IDictionary<int, TRecord> map, int id, TRecord record, string prefix)
    {
        if (!map.TryAdd(id, record)) KX_Log.Error($"{prefix} {id} Exception:The id has already been added.");
    }
}
