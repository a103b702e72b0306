namespace Lanternfall.Game.Tables.Guilds;

/// <summary>A guild table with one record for each of a few numbered kinds.</summary>
public abstract class GuildSlotTable<T, TRecord>(string name, int slots) : DirectTable<T>
    where T : GuildSlotTable<T, TRecord>
    where TRecord : class
{
    readonly TRecord?[] dataMap = new TRecord?[slots];

    public static T Instance => Live;

    protected override TableFile[] Sources => [new(name, ParseJson)];

    public TRecord? Find(int type) => dataMap.ElementAtOrDefault(type);

    /// <summary>The place of a key among the names, from 1.</summary>
    protected static int? SlotNamed(JsonKey key, params string[] names) =>
        Array.FindIndex(names, each => key.Is(each)) is >= 0 and var index ? index + 1 : null;

    protected static List<int> IntsOf(JsonValue json, string key) => [.. json.Named(key).LastOrDefault()?.AllInts ?? []];

    /// <summary>
    /// Null passes the entry over; a number without a slot ends the file. By default the key is the number, and a key
    /// that is no number empties the first slot.
    /// </summary>
    protected virtual int? SlotOf(JsonKey key)
    {
        if (key.AsInt() is { } slot) return slot;
        KX_Log.Warning($"ERROR: {typeof(T).Name}: ParseJson type valid:{key}");
        dataMap[0] = null;
        return null;
    }

    protected abstract TRecord Read(JsonValue json);

    protected override void Clear()
    {
        // A reload overwrites the records that its file gives and leaves the others.
    }

    void ParseJson(JsonObject json)
    {
        foreach (var (key, value) in json)
        {
            if (SlotOf(key) is { } slot) dataMap[slot] = Read(value);
        }
    }
}
