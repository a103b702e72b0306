namespace Lanternfall.Game.Net.Replies;

/// <summary>The recurring reply keys for quest progress and the outcome of a quest.</summary>
static class QuestKeys
{
    public static ReplyKey ClearStars => QuestMap("questClearStars", State.questClearData);

    /// <summary>Today's plays and today's resets of all quests; each map is replaced whole.</summary>
    public static ReplyKey[] DailyCounts =>
        [QuestMap("questDailyCount", State.questDailyCount), QuestMap("questResetDailyCount", State.questResetDailyCount)];

    public static ReplyKey[] Raid =>
    [
        new("raidQuestComplete", value => State.raidQuestComplete = value.Int),
        ReplyKey.IfObject("raidQuest", ReadRaidBoss),
    ];

    static KX_GlobalData State => KX_GlobalData.Instance;

    static ReplyKey QuestMap(string name, Dictionary<int, int> map) =>
        new(name, value => KX_GlobalData.ParseQuestMap(value, map));

    static void ReadRaidBoss(JsonObject json)
    {
        State.raidQuestInfo.Reset();
        KX_RaidBossInfoTable.ParseRaidBossInfoJSONObject(json, State.raidQuestInfo);
    }
}
