/*
 * Turns each donation kind into a record, which the base class stores by the order of the names:
 * "normal" in slot 1, "high" in slot 2.
 */
namespace Lanternfall.Game.Tables.Guilds;

/// <summary>The prices and yields of the two kinds of donation.</summary>
public sealed class QZ_GuildDonateTable() : GuildSlotTable<QZ_GuildDonateTable, QZ_GuildDonateDefine>(
    NAME, QZ_GuildDonateType.GUILD_DONATE_TYPE_COUNT + 1, "normal", "high")
{
    public const string NAME = "QZ_GuildDonate";

    /// <summary>
    /// Builds a whole new record, so a missing list key gives an empty list, not null.
    /// </summary>
    protected override QZ_GuildDonateDefine Read(JsonValue json) => new()
    {
        dailyCount = json.IntOf("dailyCount"),
        money = IntsOf(json, "money"),
        magicStone = IntsOf(json, "magicStone"),
        wealth = json.IntOf("wealth"),
        contribution = json.IntOf("contribution"),
        bonusRate = json.IntOf("bonusRate"),
        bonus = IntsOf(json, "bonus"),
    };
}
