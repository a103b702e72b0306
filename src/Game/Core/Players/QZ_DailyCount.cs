/*
 * Keeps one counter for each limited action and moves them as a group to and from JSON through a
 * single static table. Nothing here counts up or knows the date: callers raise the public fields
 * and must call Reset when a new day begins.
 */
namespace Lanternfall.Game.Core.Players;

/// <summary>How often the actions that grow dearer or run out have been used in this server day.</summary>
public sealed class QZ_DailyCount
{
    /// <summary>
    /// Each lambda returns a reference to its field, so one entry serves both ParseJson and
    /// BuildJson. A new counter needs an entry here and a place in Reset, or it is not saved or
    /// outlives the day.
    /// </summary>
    static readonly JsonFields<QZ_DailyCount> fields = new JsonFields<QZ_DailyCount>()
        .Field("staminaRecover", today => ref today.staminaRecover)
        .Field("skillPointRecover", today => ref today.skillPointRecover)
        .Field("moneyExchange", today => ref today.moneyExchange)
        .Field("pvpCooldownReset", today => ref today.pvpCooldownReset)
        .Field("pvpCountReset", today => ref today.pvpCountReset)
        .Field("staminaRecoverByAd", today => ref today.staminaRecoverByAd)
        .Field("skillPointRecoverByAd", today => ref today.skillPointRecoverByAd)
        .Field("moneyExchangeByAd", today => ref today.moneyExchangeByAd)
        .Field("pvpCountResetByAd", today => ref today.pvpCountResetByAd)
        .Field("eliteQuestResetByAd", today => ref today.eliteQuestResetByAd)
        .Field("shopRefreshByAd", today => ref today.shopRefreshByAd);

    public int staminaRecover;
    public int skillPointRecover;
    public int moneyExchange;
    public int pvpCooldownReset;
    public int pvpCountReset;
    /// <summary>
    /// Uses paid for by an advert are counted apart from the plain ones above.
    /// </summary>
    public int staminaRecoverByAd;
    public int skillPointRecoverByAd;
    public int moneyExchangeByAd;
    public int pvpCountResetByAd;
    public int eliteQuestResetByAd;
    public int shopRefreshByAd;

    public void Reset()
    {
        staminaRecover = skillPointRecover = moneyExchange = pvpCooldownReset = pvpCountReset = 0;
        staminaRecoverByAd = skillPointRecoverByAd = moneyExchangeByAd = pvpCountResetByAd = 0;
        eliteQuestResetByAd = shopRefreshByAd = 0;
    }

    public void ParseJson(JsonValue json) => fields.Read(json, this);

    public JsonObject BuildJson() => fields.Write(this);
}
