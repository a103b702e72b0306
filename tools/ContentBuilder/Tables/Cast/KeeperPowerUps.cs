namespace Lanternfall.ContentBuilder.Tables.Cast;

/// <summary>Each keeper's power-up steps: the equipment asked for, and the whole bonus at that step.</summary>
public sealed class KeeperPowerUps() : KeeperTable("QZ_AllCharPowerUp")
{
    const int HighestStep = 15;

    /// <summary>A power-up uses the equipment up, so each step keeps the stats of all that came before.</summary>
    public override JsonNode Generate(TableSources sources)
    {
        var table = base.Generate(sources);
        var pieces = sources.Read("QZ_Equip")["equip"]!;
        foreach (var (_, steps) in table.AsObject())
        {
            var usedUp = new List<KeyValuePair<string, JsonNode?>>();
            foreach (var (_, step) in steps!.AsObject())
            {
                var stats = step!["stats"]!;
                foreach (var (stat, value) in usedUp) stats[stat] = (int)stats[stat]! + (int)value!;
                usedUp.AddRange(step["equip"]!.AsArray().SelectMany(id => pieces[$"{id}"]!["stats"]!.AsObject()));
            }
        }

        return table;
    }

    protected override JsonNode Entry(JsonNode keepers, string id)
    {
        var equipment = keepers["equipment"]!.AsArray();
        var steps = new JsonObject();
        for (var step = 0; step <= HighestStep; step++)
        {
            steps[$"{step}"] = new JsonObject
            {
                ["levelRequire"] = 1 + step * (int)keepers["levelsPerStep"]!,
                ["equip"] = equipment[Math.Min(step, equipment.Count - 1)]!.DeepClone(),
                ["stats"] = Stats(keepers, id, step * (double)keepers["gainPerStep"]!),
            };
        }

        return steps;
    }
}
