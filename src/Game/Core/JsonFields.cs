namespace Lanternfall.Game.Core;

/// <summary>
/// The keys of a record's JSON object, listed once for both directions. Reading fills a record in place, ignores case
/// and passes over unknown keys; writing follows the order of the list.
/// </summary>
public sealed class JsonFields<T>
    where T : class
{
    readonly Dictionary<string, Action<T, JsonValue>> readers = new(StringComparer.OrdinalIgnoreCase);
    readonly List<Action<T, JsonObject>> writers = [];

    public JsonFields<T> Field(string key, FieldOf<T, int> field) =>
        Member(key, record => field(record), (record, value) => field(record) = value.Int);

    public JsonFields<T> Field(string key, FieldOf<T, uint> field) =>
        Member(key, record => field(record), (record, value) => field(record) = value.UInt);

    public JsonFields<T> Field(string key, FieldOf<T, float> field) =>
        Member(key, record => field(record), (record, value) => field(record) = value.Float);

    public JsonFields<T> Field(string key, FieldOf<T, string> field) =>
        Member(key, record => field(record), (record, value) => field(record) = value.Text);

    /// <summary>A flag that travels as 1 or 0. The number is truncated first, so 0.5 is off.</summary>
    public JsonFields<T> Field(string key, FieldOf<T, bool> field) =>
        Member(key, record => JsonValue.OfFlag(field(record)), (record, value) => field(record) = value.Int != 0);

    /// <summary>A member with its own way of writing and reading. It is left out when the writer gives null.</summary>
    public JsonFields<T> Member(string key, Func<T, JsonValue?> write, Action<T, JsonValue> read) =>
        ReadOnly(key, read).WriteOnly((record, json) =>
        {
            if (write(record) is { } value) json.Add(key, value);
        });

    public JsonFields<T> ReadOnly(string key, Action<T, JsonValue> read)
    {
        readers.Add(key, read);
        return this;
    }

    /// <summary>Members that are written at this place of the order, and read elsewhere or not at all.</summary>
    public JsonFields<T> WriteOnly(Action<T, JsonObject> write)
    {
        writers.Add(write);
        return this;
    }

    public T Read(JsonValue json, T record)
    {
        foreach (var (key, value) in json.Members)
        {
            if (readers.TryGetValue(key.Name, out var read)) read(record, value);
        }

        return record;
    }

    public JsonObject Write(T record) => Write(record, []);

    /// <summary>Appends the record's members to an object that is already under way.</summary>
    public JsonObject Write(T record, JsonObject json)
    {
        foreach (var write in writers) write(record, json);
        return json;
    }
}
