namespace Lanternfall.Game.Core.Guilds;

/// <summary>How far the guild has come against the boss of one quest.</summary>
public sealed class QZ_GuildQuestInfo
{
    static readonly JsonFields<QZ_GuildQuestInfo> fields = new JsonFields<QZ_GuildQuestInfo>()
        .Field("questID", quest => ref quest.questID)
        .ReadOnly("bossHP", (quest, value) => quest.bossHP = Math.Max(0, value.Int))
        .Field("bossMaxHP", quest => ref quest.bossMaxHP)
        .ReadOnly("damageList", (quest, value) => DamageShares.Read(
            value, quest.damageList, (name, damage, battles) => new QZ_GuildQuestContribution(name, damage, battles)));

    public int questID;
    public int bossHP;
    public int bossMaxHP;
    public List<QZ_GuildQuestContribution> damageList = [];

    public void ParseJSONObject(JsonValue json) => fields.Read(json, this);

    /// <summary>Whole percent, rounded down, so that only a fallen boss gives 100.</summary>
    public int GetCompletePercentage() => bossMaxHP <= 0 ? 0 : (int)((bossMaxHP - bossHP) * 100.0 / bossMaxHP);
}
