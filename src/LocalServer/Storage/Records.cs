using System.Globalization;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Lanternfall.LocalServer.Storage;

/// <summary>
/// The stored objects as one transaction sees them. Each is loaded once, and whatever was changed in it is saved at the end.
/// An object is filed under the name of its class, so renaming the class loses what was stored. A lookup by an index sees
/// the objects of this transaction as they are now, saved or not.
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
        where T : class
    {
        var kind = KindOf(typeof(T));
        var unsaved = loaded.Keys.Where(key => key.Kind == kind).Select(key => key.Id);
        return [.. database.Ids(kind).Union(unsaved).Order().Select(Find<T>).OfType<T>()];
    }

    /// <summary>The ids of the objects whose first fields in the index hold these values, in their order. It reads none.</summary>
    public List<long> Ids<T>(StoredIndex<T> index, params object[] values)
        where T : class => [.. Unloaded(database.Ids(index, values), index).Concat(LoadedIds(index, values)).Order()];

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
        // An object of this transaction may have moved since it was stored, so each side is read far enough without them.
        var moved = loaded.Keys.Count(key => key.Kind == index.Kind);
        var stored = Unloaded(database.Around(index, values, middle, count + moved), index);
        var near =
            from id in stored.Concat(LoadedIds(index, values)).Distinct()
            let value = Find<T>(id)!
            let field = Convert.ToInt64(index.Field(value, index.Paths.Count - 1), CultureInfo.InvariantCulture)
            orderby Math.Abs(field - middle), field < middle, field < middle ? -id : id
            select (Id: id, Value: value);
        return [.. near.Take(count).OrderBy(each => each.Id).Select(each => each.Value)];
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
    internal void Save()
    {
        foreach (var ((kind, id), entry) in loaded)
        {
            var json = entry.Value is null ? null : JsonSerializer.Serialize(entry.Value, entry.Type, StoredJson.Options);
            if (json == entry.Json) continue;

            try
            {
                if (json is null) database.Delete(kind, id);
                else database.Write(kind, id, json);
            }
            catch (SqliteException failure) when (failure.SqliteErrorCode == raw.SQLITE_CONSTRAINT && TakenBy(id, entry) is { } taken)
            {
                throw new Refusal(taken);
            }
        }
    }

    /// <summary>The refusal of the unique index whose fields the object shares with another.</summary>
    string? TakenBy(long id, Loaded entry) => StoredIndex.Declared
        .Where(index => index.Type == entry.Type && index.Taken is not null)
        .FirstOrDefault(index => database.Ids(index, index.Fields(entry.Value!)).Any(other => other != id))?.Taken;

    IEnumerable<long> Unloaded(IEnumerable<long> stored, StoredIndex index) =>
        stored.Where(id => !loaded.ContainsKey((index.Kind, id)));

    IEnumerable<long> LoadedIds(StoredIndex index, object[] values) => loaded
        .Where(entry => entry.Key.Kind == index.Kind && entry.Value.Value is { } value && index.Holds(value, values))
        .Select(entry => entry.Key.Id);

    Loaded Load(Type type, long id)
    {
        var kind = KindOf(type);
        if (loaded.TryGetValue((kind, id), out var entry)) return entry;

        var json = database.Read(kind, id);
        var value = json is null ? null : JsonSerializer.Deserialize(json, type, StoredJson.Options);
        return loaded[(kind, id)] = new Loaded(type, json) { Value = value };
    }

    sealed record Loaded(Type Type, string? Json)
    {
        public object? Value { get; set; }
    }

    sealed class IssuedIds
    {
        public Tally<string> Counts { get; } = [];
    }
}
