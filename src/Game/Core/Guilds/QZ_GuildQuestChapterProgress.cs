namespace Lanternfall.Game.Core.Guilds;

/// <summary>A guild quest chapter that the guild has opened.</summary>
public sealed class QZ_GuildQuestChapterProgress
{
    static readonly JsonFields<QZ_GuildQuestChapterProgress> fields = new JsonFields<QZ_GuildQuestChapterProgress>()
        .Field("chapter", progress => ref progress.chapter)
        .Field("guildUID", progress => ref progress.guildUID)
        .Field("openTime", progress => ref progress.openTime)
        .ReadOnly("questList", (progress, value) =>
            progress.questList.Refill(value.Records<QZ_GuildQuestInfo>((quest, json) => quest.ParseJSONObject(json))))
        .Field("playerDailyCount", progress => ref progress.playerDailyCount);

    public int guildUID;
    public int chapter;

    /// <summary>The server time stamp at which the chapter was opened.</summary>
    public int openTime;

    public List<QZ_GuildQuestInfo> questList = [];

    /// <summary>The guild quests that the player has fought today.</summary>
    public int playerDailyCount;

    public void ParseJSONObject(JsonValue json) => fields.Read(json, this);

    public QZ_GuildQuestInfo? FindQuest(int questID) => questList.Find(quest => quest.questID == questID);

    public int GetTotalPercentage() =>
        questList.Count == 0 ? 0 : questList.Sum(quest => quest.GetCompletePercentage()) / questList.Count;

    /// <summary>True when every listed quest is complete; those of other chapters do not count.</summary>
    public bool CheckQuestClear(IEnumerable<int> questIDs) =>
        questIDs.All(id => FindQuest(id)?.GetCompletePercentage() is null or >= 100);
}
