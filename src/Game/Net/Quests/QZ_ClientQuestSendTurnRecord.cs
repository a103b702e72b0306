/*
 * Reports one turn of a shared boss fight and keeps the answer in its own properties, which the
 * caller reads once the reply has been handled. The turn's damage is not a parameter: Execute
 * takes State.turnBossDamage as it stands, so that must be set before the call. Only the server's
 * time goes into the shared state.
 */
namespace Lanternfall.Game.Net.Quests;

/// <summary>Reports one turn's damage to a guild's boss, and learns what the other members dealt meanwhile.</summary>
public sealed class QZ_ClientQuestSendTurnRecord() : KX_Client("/qz_quest_send_turn_record.php", needDecode: true)
{
    public List<QZ_GuildQuestPlayerInfo> nameList { get; } = [];

    public List<QZ_GuildQuestDamageInfo> damageList { get; } = [];

    /// <summary>
    /// Stays 0 on a new request if the reply lacks the key, so 0 alone does not prove a kill;
    /// guildBossKilled tells that.
    /// </summary>
    public int newBossHP { get; private set; }

    public bool guildBossKilled { get; private set; }

    protected override ReplyKey[] Keys =>
    [
        ServerKeys.ServerTS,
        new("nameList", value => nameList.Refill(value.Records<QZ_GuildQuestPlayerInfo>((name, json) => name.ParseJSON(json)))),
        new("otherDamageList", value =>
            damageList.Refill(value.Records<QZ_GuildQuestDamageInfo>((damage, json) => damage.ParseJSON(json)))),
        new("newBossHP", value => newBossHP = value.Int),
        new("guildBossKilled", value => guildBossKilled = value.Int != 0),
    ];

    /// <param name="lastNo">The number of the newest damage entry that the battle has already shown.</param>
    public void Execute(
        int questID, int timestamp, int ownerUID, int raidUID, int guildQuestChapter, int guildQuestOpenTime,
        int turn, int lastNo) => Post(body => body
        .AddDigits("questID", questID)
        .AddDigits("timestamp", timestamp)
        .AddField("ownerUID", ownerUID)
        .AddField("raidUID", raidUID)
        .AddField("guildQuestChapter", guildQuestChapter)
        .AddField("openTime", guildQuestOpenTime)
        .AddField("turn", turn)
        .AddField("turnBossDamage", State.turnBossDamage)
        .AddField("lastNo", lastNo));
}
