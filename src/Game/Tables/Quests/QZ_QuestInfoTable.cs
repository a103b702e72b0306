namespace Lanternfall.Game.Tables.Quests;

/// <summary>The catalogue of normal, elite and guild quests. Event quests come from the server and are not kept here.</summary>
public sealed partial class QZ_QuestInfoTable : DirectTable<QZ_QuestInfoTable>
{
    public readonly OrderedDictionary<int, QZ_QuestInfo> normalQuestMap = [];
    public readonly OrderedDictionary<int, QZ_QuestInfo> eliteQuestMap = [];
    public readonly OrderedDictionary<int, QZ_QuestInfo> guildQuestMap = [];

    public static QZ_QuestInfoTable Instance => FindOrCreate("QuestInfoTable");

    protected override bool LogsBuiltInCopy => true;

    protected override TableFile[] Sources =>
    [
        new("QZ_QuestInfoNormal", json => ParseQuestTable(json, normalQuestMap)),
        new("QZ_QuestInfoElite", json => ParseQuestTable(json, eliteQuestMap)),
        new("QZ_QuestInfoGuild", json => ParseQuestTable(json, guildQuestMap)),
    ];

    /// <summary>A quest of unknown kind: among the normal, elite and guild quests, and last among the live events.</summary>
    public QZ_QuestInfo? FindAnywhere(int questID) =>
        normalQuestMap.GetValueOrDefault(questID)
        ?? eliteQuestMap.GetValueOrDefault(questID)
        ?? guildQuestMap.GetValueOrDefault(questID)
        ?? KX_GlobalData.Instance.eventList.Find(quest => quest.ID == questID);

    protected override void Clear()
    {
        normalQuestMap.Clear();
        eliteQuestMap.Clear();
        guildQuestMap.Clear();
    }

    static void ParseQuestTable(JsonObject json, OrderedDictionary<int, QZ_QuestInfo> questMap)
    {
        foreach (var entry in json.ObjectsUnder("quest"))
        {
            var quest = new QZ_QuestInfo();
            ParseQuestInfoJSONObject(entry, quest);
            questMap.AddFirst(quest.ID, quest, nameof(QZ_QuestInfoTable), KX_Log.Log);
        }
    }
}
