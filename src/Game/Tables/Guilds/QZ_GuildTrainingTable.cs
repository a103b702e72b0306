namespace Lanternfall.Game.Tables.Guilds;

/// <summary>The prices of a member's training, by <see cref="QZ_GuildTrainingType"/>.</summary>
public sealed class QZ_GuildTrainingTable() : GuildSlotTable<QZ_GuildTrainingTable, QZ_GuildTrainingDefine>(
    NAME, QZ_GuildTrainingType.GUILD_TRAINING_ARRAY_SIZE)
{
    public const string NAME = "QZ_GuildTraining";

    protected override QZ_GuildTrainingDefine Read(JsonValue json) => new() { money = IntsOf(json, "money") };
}
