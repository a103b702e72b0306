/*
 * Reads the keepers once and asks the subclass, through Entry, for the member of each id listed
 * under stats. KeeperLevels and KeeperPowerUps scale their numbers with Stats, and KeeperPowerUps
 * goes over the finished table again in its own Generate.
 */
namespace Lanternfall.ContentBuilder.Tables.Cast;

/// <summary>A table with a member for each keeper, made from <c>generated/keepers.json</c>.</summary>
public abstract class KeeperTable(string name) : ITableGenerator
{
    const string SourceName = "generated/keepers";
    const string Source = "tables/" + SourceName + ".json";

    public string Name => name;

    public virtual JsonNode Generate(TableSources sources)
    {
        var keepers = sources.Read(SourceName);
        var table = new JsonObject();
        foreach (var (id, _) in keepers["stats"]!.AsObject()) table[id] = Entry(keepers, id);
        return table;
    }

    /// <summary>A keeper's level-1 stats times a factor, rounded.</summary>
    protected static JsonObject Stats(JsonNode keepers, string id, double factor)
    {
        var (columns, values) = (keepers["columns"]!.AsArray(), keepers["stats"]![id]!.AsArray());
        // Zip stops at the shorter list, so without this check a missing or extra number would go
        // unnoticed.
        if (values.Count != columns.Count)
        {
            throw new ContentException(Source, $"The stats of {id} hold {values.Count} numbers, for {columns.Count} columns.");
        }

        var stats = new JsonObject();
        foreach (var (column, value) in columns.Zip(values))
        {
            // Halves go to the even neighbour: with a factor of 0.5, 5 becomes 2 and 7 becomes 4.
            stats[(string)column!] = (int)Math.Round((double)value! * factor);
        }

        return stats;
    }

    protected abstract JsonNode Entry(JsonNode keepers, string id);
}
