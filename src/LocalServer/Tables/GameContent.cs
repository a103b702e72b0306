using System.Collections.Concurrent;

namespace Lanternfall.LocalServer.Tables;

/// <summary>The built content. What is read from it is kept for the process and shared by its servers: never change it.</summary>
public sealed class GameContent
{
    static readonly ConcurrentDictionary<string, GameContent> ByFolder = [];

    readonly ConcurrentDictionary<(Type, string), object> cache = [];
    readonly string folder;

    GameContent(string folder) => this.folder = Directory.Exists(Path.Combine(folder, "tables"))
        ? folder
        : throw new DirectoryNotFoundException($"There is no built content in {folder}.");

    /// <summary>The files served as content packages and patch lists.</summary>
    public string PackageFolder => Path.Combine(folder, "packages");

    /// <summary>The files served as event data and pictures.</summary>
    public string EventFolder => Path.Combine(folder, "server", "event");

    public CharacterTable Characters => Get<CharacterTable>();

    public QuestCatalogue Quests => Get<QuestCatalogue>();

    public PlayerLevels PlayerLevels => Table<PlayerLevels>("QZ_PlayerLevel");

    public SystemParameters Parameters => Table<SystemParameters>("QZ_SystemParameter");

    public static GameContent At(string folder) => ByFolder.GetOrAdd(Path.GetFullPath(folder), path => new GameContent(path));

    /// <summary>A table that the client reads too, or the value of one of its top-level keys.</summary>
    public T Table<T>(string name, string? key = null)
        where T : class => Read<T>(Path.Combine("tables", name + ".json"), key);

    /// <summary>One of the server's own files, from content/server.</summary>
    public T ServerFile<T>(string name)
        where T : class => Read<T>(Path.Combine("server", name + ".json"), key: null);

    /// <summary>Every file of a folder of content/server, in the order of their names.</summary>
    public IEnumerable<T> ServerFiles<T>(string subfolder)
        where T : class => Directory.GetFiles(Path.Combine(folder, "server", subfolder), "*.json")
        .Order(StringComparer.Ordinal)
        .Select(file => ServerFile<T>(Path.Combine(subfolder, Path.GetFileNameWithoutExtension(file))));

    /// <summary>The one object of a class whose public constructor takes the content: for an index over several files.</summary>
    public T Get<T>()
        where T : class => (T)cache.GetOrAdd((typeof(T), ""), _ => Activator.CreateInstance(typeof(T), this)!);

    T Read<T>(string file, string? key) => (T)cache.GetOrAdd((typeof(T), $"{file}:{key}"), _ =>
    {
        using var document = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(folder, file)));
        return (key is null ? document.RootElement : document.RootElement.GetProperty(key)).Deserialize<T>(WireJson.Options)!;
    });
}
