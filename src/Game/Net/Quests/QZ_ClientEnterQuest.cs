/*
 * Posts the ids and mode that pick out one battle, plus the party in State.activePartyData at the
 * moment of the call, and leaves the reply to BattleEntryRequest.
 */
namespace Lanternfall.Game.Net.Quests;

/// <summary>Starts the battle of a quest, a raid or a guild quest.</summary>
public sealed class QZ_ClientEnterQuest() : BattleEntryRequest("/qz_enter_quest.php")
{
    /// <summary>
    /// The server knows guildQuestOpenTime under the shorter name openTime.
    /// </summary>
    public void Execute(
        int questID, int mode, int buyQuestID, int ownerUID, int raidUID, int energyUse,
        int guildQuestChapter, int guildQuestOpenTime) => Post(body => body
        .AddField("questID", questID)
        .AddPad()
        .AddField("mode", mode)
        .AddField("buyQuestID", buyQuestID)
        .AddField("ownerUID", ownerUID)
        .AddField("raidUID", raidUID)
        .AddField("energyUse", energyUse)
        .AddField("guildQuestChapter", guildQuestChapter)
        .AddField("openTime", guildQuestOpenTime)
        .AddParty(State.activePartyData));
}
