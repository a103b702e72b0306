namespace Lanternfall.Game.Tables.Guilds;

/// <summary>A guild table with one record for each of a few numbered kinds.</summary>
/// <param name="names">The keys of the kinds from 1 on, for a file that names them; without names, the key is the number.</param>
public abstract class GuildSlotTable<T, TRecord>(string name, int slots, params string[] names) : DirectTable<T>
    where T : GuildSlotTable<T, TRecord>
    where TRecord : class
{
    readonly TRecord?[] dataMap = new TRecord?[slots];

    public static T Instance => Live;

    protected override TableFile[] Sources => [new(name, ParseJson)];

    public TRecord? Find(int type) => dataMap.ElementAtOrDefault(type);

    protected static List<int> IntsOf(JsonValue json, string key) => [.. json.Named(key).LastOrDefault()?.AllInts ?? []];

    protected abstract TRecord Read(JsonValue json);

    protected override void Clear()
    {
        // A reload overwrites the records that its file gives and leaves the others.
    }

    /// <summary>
    /// A key of no kind is passed over, except that in a numbered file a key that is no number empties the first slot. A
    /// number without a slot ends the file.
    /// </summary>
    void ParseJson(JsonObject json)
    {
        foreach (var (key, value) in json)
        {
            if (SlotOf(key) is { } slot) dataMap[slot] = Read(value);
            else if (names.Length == 0)
            {
                KX_Log.Warning($"ERROR: {typeof(T).Name}: ParseJson type valid:{key}");
                dataMap[0] = null;
            }
        }
    }

    int? SlotOf(JsonKey key) =>
        names.Length == 0 ? key.AsInt() : Array.FindIndex(names, each => key.Is(each)) is >= 0 and var index ? index + 1 : null;
}
