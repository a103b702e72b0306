namespace Lanternfall.Game.Tables.Loading;

/// <summary>The usual rules for a table's map from id to record.</summary>
public static class RecordMaps
{
    /// <summary>Adds a record unless its id is taken, which is logged. Answers the record that the map then holds.</summary>
    /// <param name="log">Where the line about a duplicate goes; to the error log by default.</param>
    public static TRecord AddFirst<TRecord>(
        this IDictionary<int, TRecord> map, int id, TRecord record, string mapName, Action<string>? log = null)
    {
        if (!map.TryAdd(id, record)) (log ?? KX_Log.Error)($"{mapName} : ID={id}alreadys exists");
        return map[id];
    }

    /// <summary>The record of an id. A miss logs the message and the id, and answers <paramref name="empty"/>.</summary>
    /// <param name="log">Where the message goes; to the warning log by default.</param>
    public static TRecord FindOr<TRecord>(
        this IDictionary<int, TRecord> map, int id, TRecord empty, string missMessage, Action<string>? log = null)
    {
        if (map.TryGetValue(id, out var record)) return record;
        (log ?? KX_Log.Warning)(missMessage + id);
        return empty;
    }

    /// <summary>The record of an id, or null after a line in the debug log.</summary>
    public static TRecord? FindOrReport<TRecord>(this IDictionary<int, TRecord> map, int id, string what)
        where TRecord : class
    {
        if (!map.TryGetValue(id, out var record)) KX_Log.Log($"{what} {id} not find !");
        return record;
    }
}
