/*
 * Describes what one VIP level grants, and reads the table of levels from the content, keyed by
 * level number.
 */
namespace Lanternfall.LocalServer.Tables;

/// <summary>The privileges of one VIP level; the counts are for a day.</summary>
public sealed record VipLevel(
    int Stone,
    int FreeSweepTicket,
    int StaminaRecover,
    int MoneyExchange,
    int SkillPointRecover,
    int ExploreLimit,
    int PvpCountReset,
    int EliteQuestReset,
    int SkillPointPoolLimit,
    int SnatchEnergyLimit,
    [property: JsonPropertyName("snatchEnergyRecoverTime")] int SnatchEnergyMinutes,
    bool MagicStoneSweep,
    int FreeRefreshShop,
    bool BatchSweep,
    [property: JsonPropertyName("guildContributonBonusPercentage")] int GuildContributionBonus,
    [property: JsonPropertyName("guildQuestContributonBonusPercentage")] int GuildQuestContributionBonus,
    bool VipShop)
{
    /// <summary>
    /// Takes only the "vip" key of the table, whose text keys become numbers. The dictionary is
    /// cached and shared, so callers must not change it.
    /// </summary>
    public static IReadOnlyDictionary<int, VipLevel> All(GameContent content) =>
        content.Table<Dictionary<int, VipLevel>>("QZ_VIP", "vip");
}
