/*
 * Posts how the battle ended, joining the caller's figures with the boss damage and check numbers
 * from the shared state. Post reads that state at once, so it must still hold this battle's values
 * when Execute is called.
 */
namespace Lanternfall.Game.Net.Quests;

/// <summary>Reports a battle that was lost or ran out of time.</summary>
public sealed class KX_ClientQuestFail() : KX_Client("/qz_quest_fail.php", needDecode: true, Redraw.StatusBar)
{
    /// <summary>
    /// The common keys do not include errorMsg, so this request reads it itself.
    /// </summary>
    protected override ReplyKey[] Keys =>
        [new("errorMsg", value => errorMsg = value.Text), ServerKeys.ServerTS, .. QuestKeys.Raid];

    public void Execute(int questID, int timestamp, int ownerUID, int raidUID, int mode, float battleTime, bool timeout) =>
        Post(body => body
            .AddDigits("questID", questID)
            .AddDigits("timestamp", timestamp)
            .AddPad()
            .AddField("ownerUID", ownerUID)
            .AddField("raidUID", raidUID)
            .AddField("bossDamage", State.bossDamage)
            .AddField("mode", mode)
            .AddFieldIntList("checkNumber2", State.checkNumber2)
            .AddField("battleTime", battleTime)
            .AddField("timeout", timeout));

    /// <summary>
    /// Runs without a look at result, so a refusal goes through the settlement too.
    /// </summary>
    protected override void AfterKeys(JsonObject reply) => PlayerKeys.SettleStaminaAndEnergy(reply);
}
