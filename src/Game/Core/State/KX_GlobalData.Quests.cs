namespace Lanternfall.Game.Core.State;

public sealed partial class KX_GlobalData
{
    /// <summary>The stars of each cleared quest. The tutorial keeps its flags here too.</summary>
    public Dictionary<int, int> questClearData = [];

    /// <summary>The quests that have been entered and so are no longer new, each mapped to its own id.</summary>
    public Dictionary<int, int> questNewData = [];

    // Today's plays of each quest, and today's resets of that count.
    public Dictionary<int, int> questDailyCount = [];
    public Dictionary<int, int> questResetDailyCount = [];

    /// <summary>The event quests that are open.</summary>
    public List<QZ_QuestInfo> eventList = [];

    /// <summary>The device's time when <see cref="eventList"/> was fetched.</summary>
    public DateTime eventListTime;

    public bool reloadEventList;

    static IEnumerable<QZ_QuestInfo> NormalQuests => QZ_QuestInfoTable.Instance.normalQuestMap.Values;

    /// <summary>Replaces a map with an object of quest ids and numbers; a value of another kind empties it.</summary>
    /// <exception cref="FormatException">A key is no number.</exception>
    public static void ParseQuestMap(JsonValue json, Dictionary<int, int> map)
    {
        map.Clear();
        foreach (var (key, value) in json.Members) map[key.RequireInt()] = value.Int;
    }

    /// <summary>The last call wins, even with fewer stars.</summary>
    public bool AddClearQuest(int questID, int stars) => StoreForQuest(questClearData, questID, stars);

    public int GetQuestClearStars(int questID) => questClearData.GetValueOrDefault(questID);

    public bool CheckQuestClear(int questID) => questClearData.ContainsKey(questID);

    public bool CheckQuestClear(IEnumerable<int> questList) => questList.All(CheckQuestClear);

    /// <summary>True when every normal quest of the chapter is cleared, and so for a chapter without quests.</summary>
    public bool CheckQuestChapterClear(int chapter) =>
        NormalQuests.Where(quest => quest.chapter == chapter).All(quest => CheckQuestClear(quest.ID));

    /// <summary>True when the chapter holds a normal quest that can be played now.</summary>
    public bool QuestChapterState(int chapter) => HoldsPlayable(NormalQuests, chapter);

    public bool QuestEventChapterState(int chapter) => HoldsPlayable(eventList, chapter);

    public bool SetQuestDailyCount(int questID, int totalCount) => StoreForQuest(questDailyCount, questID, totalCount);

    public int GetQuestDailyCount(int questID) => questDailyCount.GetValueOrDefault(questID);

    public int GetQuestResetDailyCount(int questID) => questResetDailyCount.GetValueOrDefault(questID);

    public bool AddOldQuest(int questID) => StoreForQuest(questNewData, questID, questID);

    public bool CheckQuestNew(int questID) => !questNewData.ContainsKey(questID);

    static bool StoreForQuest(Dictionary<int, int> map, int questID, int value)
    {
        if (questID < 1) return false;
        map[questID] = value;
        return true;
    }

    bool HoldsPlayable(IEnumerable<QZ_QuestInfo> quests, int chapter) => quests.Any(quest =>
        quest.chapter == chapter && !(quest.Once && CheckQuestClear(quest.ID)) && CheckQuestClear(quest.dependList));

    void ResetQuestProgress()
    {
        questClearData.Clear();
        questNewData.Clear();
        questDailyCount.Clear();
        questResetDailyCount.Clear();
    }
}
