namespace Lanternfall.Game.Tables.Guilds;

/// <summary>The three blessings that a guild can buy, by <see cref="QZ_GuildBlessingType"/>.</summary>
public sealed class QZ_GuildBlessingTable() : GuildSlotTable<QZ_GuildBlessingTable, QZ_GuildBlessingDefine>(
    NAME, QZ_GuildBlessingType.GUILD_BLESSING_TYPE_COUNT + 1, "statsUp", "moneyDropUp", "expUp")
{
    public const string NAME = "QZ_GuildBlessing";

    protected override QZ_GuildBlessingDefine Read(JsonValue json) =>
        new() { wealth = json.IntOf("wealth"), time = json.IntOf("time") };
}
