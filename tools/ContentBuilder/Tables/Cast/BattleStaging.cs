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
            foreach (var (key, value) in staging["battleExceptions"]![$"{id}"]?.AsObject() ?? []) record[key] = value!.DeepClone();
            table[$"{id}"] = record;
        }

        return table;
    }
}
