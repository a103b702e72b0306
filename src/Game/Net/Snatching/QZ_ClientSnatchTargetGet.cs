/*
 * Posts one request for a raid target and gathers the answer in this object. Execute sends only
 * the reset flag. The reply's values then arrive through the callbacks in Keys, which alone write
 * the properties, so a value that is not delivered leaves its property at 0 or empty. Money and
 * snatch energy have no property here and go through the shared player keys.
 */
namespace Lanternfall.Game.Net.Snatching;

/// <summary>Fetches the exploring team that the player may raid, or pays for another.</summary>
public sealed class QZ_ClientSnatchTargetGet() : KX_Client("/qz_snatch_target_get.php", redraw: Redraw.StatusBar)
{
    public int timestamp { get; private set; }

    /// <summary>The server time until which this target is held.</summary>
    public int expireTime { get; private set; }

    /// <summary>Today's searches, which decide the price of the next.</summary>
    public int refreshCount { get; private set; }

    /// <summary>
    /// These values, down to the reward count, are read from the top level of the reply; only the
    /// party comes from an object of its own, "partyData".
    /// </summary>
    public int exploreID { get; private set; }
    public int map { get; private set; }
    public int timeType { get; private set; }
    public int startTime { get; private set; }
    public int endTime { get; private set; }
    public int power { get; private set; }
    public int rewardCount { get; private set; }
    /// <summary>
    /// Created once with the client and filled in place by the parser, so a reference taken before
    /// the reply sees the data arrive.
    /// </summary>
    public QZ_PartyInfo partyInfo { get; } = new();

    public int worldID { get; private set; }
    public string worldName { get; private set; } = "";
    public int targetPlayerUID { get; private set; }
    public string targetName { get; private set; } = "";
    public int targetLevel { get; private set; }

    /// <summary>
    /// The reply's "playerUID", "name" and "level" describe the raided player, which is why they
    /// land in the target properties and not in the player's own record.
    /// </summary>
    protected override ReplyKey[] Keys =>
    [
        PlayerKeys.NewMoney,
        PlayerKeys.NewSnatchEnergy,
        new("timestamp", value => timestamp = value.Int),
        new("expireTime", value => expireTime = value.Int),
        new("refreshCount", value => refreshCount = value.Int),
        new("exploreID", value => exploreID = value.Int),
        new("map", value => map = value.Int),
        new("timeType", value => timeType = value.Int),
        new("startTime", value => startTime = value.Int),
        new("endTime", value => endTime = value.Int),
        new("power", value => power = value.Int),
        new("rewardCount", value => rewardCount = value.Int),
        ReplyKey.IfObject("partyData", json => QZ_PartyInfo.ParsePartyJSONObject(json, partyInfo)),
        new("worldID", value => worldID = value.Int),
        new("worldName", value => worldName = value.Text),
        new("playerUID", value => targetPlayerUID = value.Int),
        new("name", value => targetName = value.Text),
        new("level", value => targetLevel = value.Int),
    ];

    /// <param name="reset">Pays for a new target.</param>
    public void Execute(bool reset) => Post(body => body.AddField("reset", reset));
}
