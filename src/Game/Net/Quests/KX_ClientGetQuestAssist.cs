namespace Lanternfall.Game.Net.Quests;

/// <summary>Fetches the players whose leaders may join a quest, friends first.</summary>
public sealed class KX_ClientGetQuestAssist() : KX_Client("/qz_get_quest_assist.php", needDecode: true)
{
    protected override ReplyKey[] Keys => [ServerKeys.ServerTS, new("assist", ReadAssists)];

    public void Execute() => Post(body => body.AddPad());

    static void ReadAssists(JsonValue assists)
    {
        State.ResetAllAssist();
        foreach (var (json, slot) in assists.Objects.Zip(State.assistData)) KX_GlobalData.ParseAssistDataJSONObject(json, slot);
        BringFriendsForward(State.assistData);
    }

    /// <summary>Friends keep their order among themselves; the others end wherever the swaps leave them.</summary>
    static void BringFriendsForward(KX_AssistData[] slots)
    {
        for (var place = 0; place < slots.Length - 1; place++)
        {
            for (var later = place + 1; later < slots.Length; later++)
            {
                if (slots[place].friend || slots[later] is not { friend: true, data.leaderChar.ID: not 0 }) continue;
                (slots[place], slots[later]) = (slots[later], slots[place]);
            }
        }
    }
}
