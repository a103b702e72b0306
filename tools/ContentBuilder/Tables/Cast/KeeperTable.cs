namespace Lanternfall.ContentBuilder.Tables.Cast;

/// <summary>A table with a member for each keeper, made from <c>generated/keepers.json</c>.</summary>
public abstract class KeeperTable(string name) : ITableGenerator
{
    public string Name => name;

    public virtual JsonNode Generate(TableSources sources)
    {
        var keepers = sources.Read("generated/keepers");
        var table = new JsonObject();
        foreach (var (id, _) in keepers["stats"]!.AsObject()) table[id] = Entry(keepers, id);
        return table;
    }

    /// <summary>A keeper's level-1 stats times a factor, rounded.</summary>
    protected static JsonObject Stats(JsonNode keepers, string id, double factor)
    {
        var stats = new JsonObject();
        foreach (var (column, value) in keepers["columns"]!.AsArray().Zip(keepers["stats"]![id]!.AsArray()))
        {
            stats[(string)column!] = (int)Math.Round((double)value! * factor);
        }

        return stats;
    }

    protected abstract JsonNode Entry(JsonNode keepers, string id);
}
