namespace Lanternfall.ContentBuilder.Tables.Growth;

/// <summary>The coins that a skill level-up costs at each price tier.</summary>
public sealed class SkillPrices : ITableGenerator
{
    public string Name => "QZ_SkillLevelUpPriceTier";

    public JsonNode Generate(TableSources sources)
    {
        var rule = sources.Read("generated/growth")["skillPrices"]!;
        var prices = new JsonObject();
        for (var tier = 1; tier <= (int)rule["tiers"]!; tier++) prices[tier.ToString()] = tier * (int)rule["perTier"]!;
        return new JsonObject { ["skillLevelUpPriceTier"] = prices };
    }
}
