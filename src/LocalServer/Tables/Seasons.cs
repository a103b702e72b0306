using System.Collections.Concurrent;

namespace Lanternfall.LocalServer.Tables;

/// <summary>
/// The tables whose dates come round again, as content/server/seasons.json names them. Such a table holds one round, the one
/// that begins at its season's start; at another time every date in it moves by whole rounds, to the round that runs then.
/// The client is served the table so moved, and the server keeps to the same dates.
/// </summary>
public sealed class Seasons(GameContent content)
{
    const string File = "seasons";

    readonly Dictionary<string, Season> byTable =
        content.HasServerFile(File) ? content.ServerFile<Dictionary<string, Season>>(File) : [];
    readonly ConcurrentDictionary<(Type, string, int), object> moved = [];

    public IEnumerable<string> Tables => byTable.Keys;

    /// <summary>By how many rounds a table moves at a time; 0 for the round that the table holds, or a table without a season.</summary>
    public int RoundsAt(string table, DateTimeOffset time) =>
        byTable.TryGetValue(table, out var season) ? season.RoundsAt(time) : 0;

    /// <summary>A table, as <see cref="GameContent.Table{T}"/> reads it, with its dates as they stand at a time.</summary>
    public T Table<T>(string name, DateTimeOffset time)
        where T : class
    {
        var rounds = RoundsAt(name, time);
        if (rounds == 0) return content.Table<T>(name);
        return (T)moved.GetOrAdd((typeof(T), name, rounds), _ => Moved(name, rounds).Deserialize<T>(WireJson.Options)!);
    }

    /// <summary>A table with every date in it moved by so many rounds.</summary>
    public JsonNode Moved(string name, int rounds)
    {
        var table = content.Table<JsonNode>(name).DeepClone();
        Move(table, TimeSpan.FromDays(rounds * byTable[name].Days));
        return table;
    }

    static void Move(JsonNode? node, TimeSpan by)
    {
        if (node is JsonObject members)
        {
            foreach (var (key, member) in members.ToList())
            {
                if (MovedDate(member, by) is { } date) members[key] = date;
                else Move(member, by);
            }
        }
        else if (node is JsonArray items)
        {
            for (var i = 0; i < items.Count; i++)
            {
                if (MovedDate(items[i], by) is { } date) items[i] = date;
                else Move(items[i], by);
            }
        }
    }

    static JsonNode? MovedDate(JsonNode? node, TimeSpan by) =>
        node is JsonValue value && value.TryGetValue(out string? text) && TableDate.TryParse(text, out var date)
            ? JsonValue.Create(TableDate.Write(date + by))
            : null;

    /// <param name="From">When the round that the table holds begins.</param>
    /// <param name="Days">How long a round lasts.</param>
    public sealed record Season(string From, int Days)
    {
        public int RoundsAt(DateTimeOffset time) => (int)Math.Floor((time - TableDate.Parse(From)).TotalDays / Days);
    }
}
