/*
 * Fetches the raid history and turns each element of the reply's list into a record in
 * historyList, which the caller reads afterwards. The same key walk that serves whole replies is
 * used again for each raid, with keys bound to that raid's record.
 */
namespace Lanternfall.Game.Net.Snatching;

/// <summary>Lists the raids that other players made on this player's exploring teams.</summary>
public sealed class QZ_ClientSnatchHistoryGet() : KX_Client("/qz_snatch_history_get.php")
{
    public List<QZ_SnatchHistoryDefine> historyList { get; } = [];

    protected override ReplyKey[] Keys => [ReplyKey.IfArray("list", ParseSnatchJSONObject)];

    public void Execute() => Post();

    /// <summary>
    /// Builds a new set of keys for each raid, since every reader writes to the record it captured.
    /// A key that the object lacks leaves that field at its initial value. The attacker has won
    /// only if the number is above 0, whereas any number but 0 counts as received.
    /// </summary>
    static ReplyKey[] KeysOf(QZ_SnatchHistoryDefine raid) =>
    [
        new("historyUID", value => raid.historyUID = value.Int),
        new("time", value => raid.time = value.Int),
        new("map", value => raid.map = value.Int),
        new("attackerWorldID", value => raid.attackerWorldID = value.Int),
        new("attackerWorldName", value => raid.attackerWorldName = value.Text),
        new("attackerPlayerUID", value => raid.attackerPlayerUID = value.Int),
        new("attackerName", value => raid.attackerName = value.Text),
        new("icon", value => raid.icon = value.Int),
        new("attackerWin", value => raid.attackerWin = value.Number > 0),
        ReplyKey.IfObject("attackerPartyData", json => QZ_PartyInfo.ParsePartyJSONObject(json, raid.attackerPartyInfo)),
        ReplyKey.IfObject("snatchReward", raid.snatchReward.ParseJson),
        new("bonusEnergy", value => raid.bonusEnergy = value.Int),
        new("bonusMagicStone", value => raid.bonusMagicStone = value.Int),
        new("received", value => raid.received = value.Int != 0),
    ];

    void ParseSnatchJSONObject(JsonArray raids)
    {
        foreach (var json in raids)
        {
            historyList.Add(Records.Filled(new QZ_SnatchHistoryDefine(), raid => json.RequireObject().ReadKeys(KeysOf(raid))));
        }
    }
}
