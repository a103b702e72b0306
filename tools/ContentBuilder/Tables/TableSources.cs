namespace Lanternfall.ContentBuilder.Tables;

/// <summary>The files under <c>content/tables/</c>, as a table generator reads them.</summary>
public sealed class TableSources(SourceReader reader)
{
    /// <summary>Reads a file by its path without extension, such as "generated/player-levels".</summary>
    public JsonNode Read(string name) => reader.Json($"tables/{name}.json");
}
