/*
 * Replaces the state's event quests with those of the reply: BeforeKeys empties the list and
 * stamps the time, AddQuest appends each parsed quest, and AfterKeys clears the reload flag.
 */
namespace Lanternfall.Game.Net.Events;

/// <summary>Fetches the quests of the running events.</summary>
public sealed class QZ_ClientGetEventInfo() : KX_Client("/qz_get_event_info.php")
{
    protected override ReplyKey[] Keys => [ReplyKey.EachObject("event", AddQuest), .. ServerKeys.ContentTimestamps];

    public void Execute() => Post();

    protected override void BeforeKeys(JsonObject reply)
    {
        // Has to come before the keys are read, because AddQuest only appends.
        State.eventList.Clear();
        State.eventListTime = Time.Now;
    }

    protected override void AfterKeys(JsonObject reply) => State.reloadEventList = false;

    static void AddQuest(JsonObject json) =>
        State.eventList.Add(Records.Filled(new QZ_QuestInfo(), quest => QZ_QuestInfoTable.ParseQuestInfoJSONObject(json, quest)));
}
