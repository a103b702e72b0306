namespace Lanternfall.LocalServer.Tests;

public class ShopTests
{
    [Fact]
    public void Only_what_is_on_offer_is_sold_and_only_daily_shops_are_restocked()
    {
        const int Wares = 1;
        const int Festival = 2;
        const int Apple = 106;
        const int Outfit = 201;
        using var run = ServerRun.Playing();
        run.Send<KX_ClientGetGiftExchangeList>(request => request.Execute(0));
        var undrawn = Enumerable.Range(107, 6).Except(run.State.giftExchangeDataList[Wares].giftList).First();

        Assert.Contains("not on offer", Refused(Wares, undrawn));
        Assert.Contains("out of season", Refused(Festival, 207));
        Assert.Contains("closed", Refused(4, 404));
        Assert.Contains("enough", Refused(3, 303));
        Assert.Contains("cannot", run.Refused<KX_ClientGiftExchangeResfresh>(request => request.Execute(Festival, byAd: true)));

        run.Send<QZ_ClientExchangeGift>(request => request.Execute(Wares, Apple, 0));
        run.Send<QZ_ClientExchangeGift>(request => request.Execute(Festival, Outfit, 0));
        run.Calendar.Advance(TimeSpan.FromDays(1));
        run.Send<KX_ClientGetGiftExchangeList>(request => request.Execute(0));
        Assert.Equal([Outfit], run.State.giftExchangeCountList.Keys);
        Assert.Contains("sold out", Refused(Festival, Outfit));

        string Refused(int shop, int good) => run.Refused<QZ_ClientExchangeGift>(request => request.Execute(shop, good, 0));
    }
}
