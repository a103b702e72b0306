namespace Lanternfall.ContentBuilder.Tables;

/// <summary>Makes a long, regular table from a few numbers. The builder finds every class that implements it.</summary>
public interface ITableGenerator
{
    /// <summary>The name of the table file, without folder or extension.</summary>
    string Name { get; }

    JsonNode Generate(TableSources sources);
}
