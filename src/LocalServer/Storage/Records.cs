namespace Lanternfall.LocalServer.Storage;

/// <summary>
/// The stored objects as one transaction sees them. Each is loaded once, and whatever was changed in it is saved at the end.
/// An object is filed under the name of its class, so renaming the class loses what was stored.
/// </summary>
public sealed class Records
{
    readonly Database database;
    readonly Dictionary<(string Kind, long Id), Loaded> loaded = [];

    internal Records(Database database) => this.database = database;

    public T? Find<T>(long id)
        where T : class => (T?)Load<T>(id).Value;

    /// <summary>The stored object, or a new one from now on. Use id 0 for a thing of which the server has one.</summary>
    public T Get<T>(long id)
        where T : class, new() => Find<T>(id) ?? Put(id, new T());

    public T Put<T>(long id, T value)
        where T : class
    {
        Load<T>(id).Value = value;
        return value;
    }

    public void Remove<T>(long id)
        where T : class => Load<T>(id).Value = null;

    /// <summary>Every object of a class, in the order of their ids.</summary>
    public List<T> All<T>()
        where T : class
    {
        var kind = KindOf(typeof(T));
        var unsaved = loaded.Keys.Where(key => key.Kind == kind).Select(key => key.Id);
        return [.. database.Ids(kind).Union(unsaved).Order().Select(Find<T>).OfType<T>()];
    }

    /// <summary>An id that no object of the class has been given before.</summary>
    public int NextId<T>(int first = 1) => first - 1 + Get<IssuedIds>(0).Counts.Raise(KindOf(typeof(T)));

    internal void Save()
    {
        foreach (var ((kind, id), entry) in loaded)
        {
            var json = entry.Value is null ? null : JsonSerializer.Serialize(entry.Value, entry.Type, StoredJson.Options);
            if (json == entry.Json) continue;

            if (json is null) database.Delete(kind, id);
            else database.Write(kind, id, json);
        }
    }

    Loaded Load<T>(long id)
    {
        var kind = KindOf(typeof(T));
        if (loaded.TryGetValue((kind, id), out var entry)) return entry;

        var json = database.Read(kind, id);
        object? value = json is null ? null : JsonSerializer.Deserialize<T>(json, StoredJson.Options);
        return loaded[(kind, id)] = new Loaded(typeof(T), json) { Value = value };
    }

    static string KindOf(Type type) => string.Join(' ', [type.Name.Split('`')[0], .. type.GenericTypeArguments.Select(KindOf)]);

    sealed record Loaded(Type Type, string? Json)
    {
        public object? Value { get; set; }
    }

    sealed class IssuedIds
    {
        public Tally<string> Counts { get; } = [];
    }
}
