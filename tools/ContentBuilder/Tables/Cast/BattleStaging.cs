/*
 * Gives each figure id its own copy of the shared battle record, then replaces single keys where
 * battleExceptions has an entry for that id.
 */
namespace Lanternfall.ContentBuilder.Tables.Cast;

/// <summary>How large each figure is in battle, and where it stands in a cut-in.</summary>
public sealed class BattleStaging : ITableGenerator
{
    public string Name => "QZ_AllBodyEffect";

    public JsonNode Generate(TableSources sources)
    {
        var staging = sources.Read("generated/staging");
        var table = new JsonObject();
        foreach (var id in FigurePlacements.FigureIds(sources))
        {
            var record = staging["battle"]!.DeepClone();
            var exceptions = staging["battleExceptions"]![$"{id}"]?.AsObject() ?? [];
            // Replaces a whole top-level value, nested parts included. A JsonNode can have only
            // one parent, hence the clone.
            foreach (var (key, value) in exceptions) record[key] = value!.DeepClone();
            table[$"{id}"] = record;
        }

        return table;
    }
}
