/*
 * Posts whether an advert pays, then overwrites the stones, the money and two daily counts from
 * the reply. The counts are separate totals set by the server, so nothing is incremented here.
 */
namespace Lanternfall.Game.Net.Purchases;

/// <summary>Buys money, for stones or a watched advert.</summary>
public sealed class QZ_ClientExchangeMoney() : KX_Client("/qz_money_exchange.php", redraw: Redraw.StatusBar)
{
    protected override ReplyKey[] Keys =>
    [
        .. PlayerKeys.Stones,
        PlayerKeys.NewMoney,
        new("moneyExchangeCount", value => State.globalDailyCount.moneyExchange = value.Int),
        new("moneyExchangeByAdCount", value => State.globalDailyCount.moneyExchangeByAd = value.Int),
    ];

    public void Execute(bool byAd) => Post(body => body.AddField("byAd", byAd));
}
