namespace Lanternfall.Game.Net.Quests;

/// <summary>Clears a quest several times over without a battle.</summary>
public sealed class QZ_ClientEnterQuestSweep() : QuestClearRequest("/qz_enter_quest_sweep.php")
{
    protected override ReplyKey[] Keys =>
        [.. base.Keys, .. PlayerKeys.Stones, ReplyKey.IfObject("newItem", State.ParseNewItemList)];

    /// <summary>The mode, the raid and the energy are not sent.</summary>
    /// <param name="useStone">Stones pay, because the player has no sweep ticket.</param>
    public void Execute(
        int questID, int mode, int buyQuestID, int ownerUID, int raidUID, int energyUse, int sweepCount, bool useStone)
    {
        this.questID = questID;
        Post(body => body
            .AddField("questID", questID)
            .AddPad()
            .AddField("buyQuestID", buyQuestID)
            .AddField("sweepCount", sweepCount)
            .AddField("useStone", useStone)
            .AddParty(State.activePartyData));
    }
}
