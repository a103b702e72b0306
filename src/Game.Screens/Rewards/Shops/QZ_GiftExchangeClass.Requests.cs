/*
 * Sends the shop page's two requests, to buy a good and to redraw the offer. A purchase runs from
 * GiftExchange through the player's confirmation to SendCliendGiftExchange, while a redraw starts
 * in the refresh dialog, which calls back with the way of paying. Both routines hand
 * Exchange.Reply a method that starts the same request again, and both stop with the server's
 * message when the result is a failure.
 */
namespace Lanternfall.Game.Screens.Rewards.Shops;

public sealed partial class QZ_GiftExchangeClass
{
    /// <summary>
    /// Holds the id of a good, not of an item. Both fields must keep their values until the reply
    /// is handled, since a repeated request reads them again.
    /// </summary>
    int BuyItemID;
    int UseItemID;

    /// <summary>Asks whether to buy a good.</summary>
    /// <param name="itemID">The item that pays, or 0.</param>
    public void GiftExchange(int goodsID, int itemID, string name)
    {
        (BuyItemID, UseItemID) = (goodsID, itemID);
        QZ_MessageDialogClass.Show(Texts.Format(Line.Confirm, name), ComfirmBuyCallback, null);
    }

    public void ComfirmBuyCallback()
    {
        Exchange.Begin();
        CliendGiftExchange();
    }

    public void CliendGiftExchange() => Start(SendCliendGiftExchange());

    public void RefleshButtonClick() => QZ_RefrechGiftExchangeClass.CreateUI().Show(TableID, RefleshCallback);

    public void RefleshCallback(bool byAd)
    {
        Exchange.Begin();
        Start(SendCliendRefleshGiftExchange(byAd));
    }

    /// <summary>
    /// This method and the next take no arguments, so that a repeat passed to Exchange.Reply keeps
    /// the choice between advert and payment.
    /// </summary>
    public void CliendRefleshGiftExchangeByAd() => Start(SendCliendRefleshGiftExchange(byAd: true));

    public void CliendRefleshGiftExchangeNormal() => Start(SendCliendRefleshGiftExchange(byAd: false));

    Routine SendCliendGiftExchange()
    {
        var request = new QZ_ClientExchangeGift();
        request.Execute(TableID, BuyItemID, UseItemID);
        yield return Exchange.Reply(request, CliendGiftExchange, Exchange.JustClose);
        if (!request.result)
        {
            QZ_MessageDialogClass.Show(request.promptMsg, null);
            yield break;
        }

        QZ_MessageClass.Show(Texts.Get(Line.Bought));
        ButtonList.ForEach(row => row.Refrech(BuyItemID));
        if (Shop is not { } shop) yield break;

        ShowHoldings(shop);
        // The purchase counts as spent stones just for a good priced in magicStone, and the amount
        // reported is that price.
        if (shop.goodsList.Find(good => good.id == BuyItemID) is { magicStone: > 0 and var stones })
        {
            yield return AchievementHook.Report(() => QZ_AchievementCheck.getUpdateByAdd(QZ_AchievementType.USE_STONE, stones));
        }
    }

    Routine SendCliendRefleshGiftExchange(bool byAd)
    {
        // Taken now, since the reply raises the price.
        var stones = !byAd && Shop is { magicStone: true } shop ? QZ_RefrechGiftExchangeClass.PriceOf(shop) ?? 0 : 0;
        var request = new KX_ClientGiftExchangeResfresh();
        request.Execute(TableID, byAd);
        yield return Exchange.Reply(request, byAd ? CliendRefleshGiftExchangeByAd : CliendRefleshGiftExchangeNormal,
            Exchange.JustClose);
        if (!request.result)
        {
            QZ_MessageDialogClass.Show(request.promptMsg, null);
            yield break;
        }

        // This reply, unlike those of the other adverts, does not bring the day's count.
        if (byAd) State.globalDailyCount.shopRefreshByAd++;
        BuildList();
        // An advert, a shop without magicStone or a missing price leaves stones at 0, and no
        // achievement is then reported.
        if (stones <= 0) yield break;

        yield return AchievementHook.Report(() =>
        [
            .. QZ_AchievementCheck.getUpdateByAdd(QZ_AchievementType.USE_STONE, stones),
            .. QZ_AchievementCheck.getUpdateByAdd(QZ_AchievementType.BUY_MONEY),
        ]);
    }
}
