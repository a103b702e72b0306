namespace Lanternfall.Game.Tables.Guilds;

/// <summary>The prices of the guild's training caps, by <see cref="QZ_GuildTrainingType"/>.</summary>
public sealed class QZ_GuildTrainingLimitTable() : GuildSlotTable<QZ_GuildTrainingLimitTable, QZ_GuildTrainingLimitDefine>(
    NAME, QZ_GuildTrainingType.GUILD_TRAINING_ARRAY_SIZE)
{
    public const string NAME = "QZ_GuildTrainingLimit";

    protected override QZ_GuildTrainingLimitDefine Read(JsonValue json) => new() { wealth = IntsOf(json, "wealth") };
}
