namespace Lanternfall.ContentBuilder.Tables.Cast;

/// <summary>The number against which defences are weighed, for every level that an attacker can have.</summary>
public sealed class AttackerStandardValues : ITableGenerator
{
    public string Name => "QZ_AttackerLevelStdValue";

    public JsonNode Generate(TableSources sources)
    {
        var line = sources.Read("generated/attacker-standard");
        var values = new JsonObject();
        for (var level = 0; level <= KeeperLevels.HighestLevel; level++)
        {
            values[$"{level}"] = (int)line["atLevelOne"]! + (level - 1) * (int)line["perLevel"]!;
        }

        return new JsonObject { ["table"] = values };
    }
}
