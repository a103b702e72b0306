using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Lanternfall.LocalServer.Storage;

/// <summary>
/// The stored objects as one transaction sees them. Each is loaded once, and whatever was changed in it is saved at the end.
/// An object is filed under the name of its class, so renaming the class loses what was stored. Before a lookup, what was
/// changed in the loaded objects of the kind is written, so that the database answers it with the objects as they are now.
/// </summary>
public sealed class Records
{
    readonly Database database;
    readonly Dictionary<(string Kind, long Id), Loaded> loaded = [];

    internal Records(Database database) => this.database = database;

    public T? Find<T>(long id)
        where T : class => (T?)Load(typeof(T), id).Value;

    /// <summary>The stored object, or a new one from now on. Use id 0 for a thing of which the server has one.</summary>
    public T Get<T>(long id)
        where T : class, new() => Find<T>(id) ?? Put(id, new T());

    public T Put<T>(long id, T value)
        where T : class
    {
        Load(typeof(T), id).Value = value;
        return value;
    }

    public void Remove<T>(long id)
        where T : class => Load(typeof(T), id).Value = null;

    /// <summary>Every object of a class, in the order of their ids. It reads them all: a request must not grow with them.</summary>
    public List<T> All<T>()
        where T : class => [.. Ids<T>().Select(Find<T>).OfType<T>()];

    /// <summary>The ids of every object of a class, in order. It reads every id: a request must not grow with them.</summary>
    public List<long> Ids<T>()
        where T : class
    {
        var kind = KindOf(typeof(T));
        Write(kind);
        return database.Ids(kind);
    }

    /// <summary>The ids of the objects whose first fields in the index hold these values, in their order. It reads none.</summary>
    public List<long> Ids<T>(StoredIndex<T> index, params object[] values)
        where T : class
    {
        Write(index.Kind);
        return database.Ids(index, values);
    }

    /// <summary>The objects whose first fields in the index hold these values, in the order of their ids.</summary>
    public List<T> Where<T>(StoredIndex<T> index, params object[] values)
        where T : class => [.. Ids(index, values).Select(Find<T>).OfType<T>()];

    /// <summary>
    /// At most <paramref name="count"/> objects whose index's last field is nearest to <paramref name="middle"/>, among those
    /// whose other fields hold these values, in the order of their ids. Of those equally near, the ones at or above the middle
    /// come first, and each side in the order in which the index reads away from the middle: lower ids first above it, higher
    /// ids first below it.
    /// </summary>
    public List<T> Around<T>(StoredIndex<T> index, object[] values, long middle, int count)
        where T : class
    {
        Write(index.Kind);
        return [.. database.Around(index, values, middle, count).Select(Find<T>).OfType<T>()];
    }

    /// <summary>
    /// The object whose index's last field is the greatest among those whose other fields hold these values, and of those the
    /// one with the greatest id; null where there is none.
    /// </summary>
    public T? Last<T>(StoredIndex<T> index, params object[] values)
        where T : class
    {
        Write(index.Kind);
        return database.Last(index, values) is { } id ? Find<T>(id) : null;
    }

    /// <summary>
    /// The objects whose other fields hold these values and whose index's last field lies from <paramref name="low"/> to
    /// <paramref name="high"/>, both included, in the order of that field and then of their ids.
    /// </summary>
    public List<T> Between<T>(StoredIndex<T> index, object[] values, long low, long high)
        where T : class
    {
        Write(index.Kind);
        return [.. database.Between(index, values, low, high).Select(Find<T>).OfType<T>()];
    }

    /// <summary>
    /// The numbers that a query of a <see cref="KeptTable"/> finds, in its order, once what this transaction changed is written,
    /// so that it sees the objects as they are now.
    /// </summary>
    internal List<long> Select(string sql, params object[] values)
    {
        Save();
        return database.Select(sql, values);
    }

    /// <summary>An id that no object of the class has been given before.</summary>
    public int NextId<T>(int first = 1) => first - 1 + Get<IssuedIds>(0).Counts.Raise(KindOf(typeof(T)));

    internal static string KindOf(Type type) =>
        string.Join(' ', [type.Name.Split('`')[0], .. type.GenericTypeArguments.Select(KindOf)]);

    /// <exception cref="Refusal">A change would give two objects the fields of a unique index.</exception>
    internal void Save() => Write(kind: null);

    /// <summary>Writes what was changed in the loaded objects of the kind, or of every kind.</summary>
    /// <exception cref="Refusal">A change would give two objects the fields of a unique index.</exception>
    void Write(string? kind)
    {
        foreach (var ((ofKind, id), entry) in loaded)
        {
            if (kind is not null && ofKind != kind) continue;

            var json = entry.Value is null ? null : JsonSerializer.Serialize(entry.Value, entry.Type, StoredJson.Options);
            if (json == entry.Json) continue;

            try
            {
                if (json is null) database.Delete(ofKind, id);
                else database.Write(ofKind, id, json);
            }
            catch (SqliteException failure)
                when (failure.SqliteExtendedErrorCode == raw.SQLITE_CONSTRAINT_UNIQUE && Broken(failure) is { } index)
            {
                throw new Refusal(index.Taken!);
            }

            entry.Json = json;
        }
    }

    /// <summary>The declared unique index that SQLite names in the failure.</summary>
    static StoredIndex? Broken(SqliteException failure) =>
        StoredIndex.Declared.FirstOrDefault(index => index.Taken is not null && failure.Message.Contains($"index '{index.Name}'"));

    Loaded Load(Type type, long id)
    {
        var kind = KindOf(type);
        if (loaded.TryGetValue((kind, id), out var entry)) return entry;

        var json = database.Read(kind, id);
        var value = json is null ? null : JsonSerializer.Deserialize(json, type, StoredJson.Options);
        return loaded[(kind, id)] = new Loaded(type, json) { Value = value };
    }

    /// <param name="Json">The object as the database holds it now; null for none.</param>
    sealed record Loaded(Type Type, string? Json)
    {
        public string? Json { get; set; } = Json;

        public object? Value { get; set; }
    }

    sealed class IssuedIds
    {
        public Tally<string> Counts { get; } = [];
    }
}
