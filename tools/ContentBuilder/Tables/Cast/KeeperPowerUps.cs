namespace Lanternfall.ContentBuilder.Tables.Cast;

/// <summary>Each keeper's power-up steps: the equipment asked for, and the whole bonus at that step.</summary>
public sealed class KeeperPowerUps() : KeeperTable("QZ_AllCharPowerUp")
{
    const int HighestStep = 15;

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
