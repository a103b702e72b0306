namespace Lanternfall.Game.Net.Quests;

/// <summary>Reports a won battle, or any end of a raid or guild quest, and takes its rewards.</summary>
public sealed partial class QZ_ClientCompleteQuest() : QuestClearRequest("/qz_complete_quest.php")
{
    /// <summary>The quest had been cleared before this battle.</summary>
    public bool isAlreadyClear { get; private set; }

    /// <summary>The raid and the guild quest are not sent: the server knows them from the entry.</summary>
    /// <param name="itemUsed">How many of each carried item the battle used.</param>
    public void Execute(
        int questID, int timestamp, int success, int totalContinue, int assistPlayerUID,
        IReadOnlyList<int> itemUsed, IEnumerable<int> deadDropSuccessList,
        int ownerUID, int raidUID, int guildQuestChapter, int guildQuestOpenTime, int mode, float battleTime, bool timeout)
    {
        this.questID = questID;
        isAlreadyClear = State.CheckQuestClear(questID);
        ForgetLastResults();
        KX_Log.Log("QZ_ClientCompleteQuest: deadCount: " + State.deadCount);
        KX_Log.Log("QZ_ClientCompleteQuest: turnCount: " + State.GetTurnCount());

        Post(body =>
        {
            body.AddDigits("questID", questID)
                .AddDigits("timestamp", timestamp)
                .AddField("success", success)
                .AddField("totalContinue", totalContinue)
                .AddField("deadCount", State.deadCount)
                .AddField("turnCount", State.GetTurnCount())
                .AddField("assistPlayerUID", assistPlayerUID)
                .AddPad();
            for (var slot = 0; slot < QZ_Define.MAX_BATTLE_ITEM_LIST; slot++)
            {
                body.AddField("usedItemID" + slot, State.itemCarryID[slot]).AddField("usedItemCount" + slot, itemUsed[slot]);
            }

            body.AddFieldIntList("deadDropSuccessList", deadDropSuccessList)
                .AddField("mode", mode)
                .AddFieldIntList("checkNumber2", State.checkNumber2)
                .AddFieldIntList("checkNumber3", State.checkNumber3)
                .AddFieldIntList("checkNumber4", State.checkNumber4)
                .AddField("battleTime", battleTime)
                .AddField("recordPlayerUID", State.recordPlayerUID)
                .AddField("timeout", timeout)
                .AddField("battleRecord", State.battleRecord.BuildJSONObject());
        });
    }

    static void ForgetLastResults()
    {
        State.newRaidQuestUID = State.newRaidBossHP = State.newRaidBossMaxHP = State.newRaidLevel = 0;
        State.raidQuestComplete = State.raidOwnerBP = State.raidJoinBP = State.raidMvpBP = 0;
        State.pvpComplete = State.pvpType = State.pvpNewRank = State.pvpOldHighestRank = 0;
        State.PointEventGet = State.PointEventOverKill = 0;
    }
}
