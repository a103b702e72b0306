namespace Lanternfall.ContentBuilder.Tables.Cast;

/// <summary>Each keeper's stats at every level; the game does not interpolate between rows.</summary>
public sealed class KeeperLevels() : KeeperTable("QZ_AllCharLevel")
{
    public const int HighestLevel = 200;

    protected override JsonNode Entry(JsonNode keepers, string id)
    {
        var rows = new JsonArray();
        for (var level = 1; level <= HighestLevel; level++)
        {
            var row = Stats(keepers, id, 1 + (level - 1) * (double)keepers["gainPerLevel"]!);
            row.Insert(0, "level", level);
            rows.Add(row);
        }

        return rows;
    }
}
