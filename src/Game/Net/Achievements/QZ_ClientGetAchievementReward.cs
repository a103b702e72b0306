/*
 * Posts an achievement's id and version, then takes the claim, the gift and the player's level and
 * stock from the reply. ReadClaim passes the claim on to the shared achievement table, and
 * AfterKeys settles stamina from the whole reply.
 */
namespace Lanternfall.Game.Net.Achievements;

/// <summary>Claims the reward of a completed achievement.</summary>
public sealed class QZ_ClientGetAchievementReward() : AchievementRequest("/qz_receive_achievement_gift.php", Redraw.StatusBar)
{
    public int achievementID { get; private set; }

    public int achievementVer { get; private set; }

    /// <summary>The reply marks the reward as claimed.</summary>
    public bool achievementGain { get; private set; }

    public QZ_Gift? gift { get; private set; }

    protected override ReplyKey[] Keys =>
    [
        new("achievement", ReadClaim),
        new("rewards", value => gift = Records.Gift(value.RequireObject())),
        .. PlayerKeys.NewLevel,
        .. StockKeys.GiftTaken,
    ];

    public void Execute(int id, int ver)
    {
        achievementID = id;
        Post(body => body.AddField("id", id).AddField("v", ver));
    }

    protected override void AfterKeys(JsonObject reply) => PlayerKeys.SettleStamina(reply);

    void ReadClaim(JsonValue claim)
    {
        claim.RequireObject().ReadKeys(
        [
            new("id", value => achievementID = value.Int),
            new("v", value => achievementVer = value.Int),
            new("giftedAt", value => achievementGain = value.Int != 0),
        ]);
        // Comes after the nested keys, because the table takes id, version and claimed flag
        // together; a giftedAt of 0 counts as not claimed.
        Table.SetState(achievementID, achievementVer, achievementGain);
    }
}
