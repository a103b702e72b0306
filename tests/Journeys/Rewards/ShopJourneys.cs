/*
 * Checks the exchange shops: buying, refreshing the offer, sales with a time limit, and prices in
 * coins, stones, shards or guild contribution. InShop clears the quest that unlocks the shop and
 * opens it, and Buy taps a good and confirms. Many tests change the loaded shop table in place,
 * after which the page must be rebuilt or entered again to show the change. Costs are checked on
 * the page, in the client's state and on the server, often after a lost reply, so that a repeated
 * request is seen to charge once.
 */
using System.Globalization;
using Lanternfall.Journeys.Boot;
using Lanternfall.Journeys.Home;
using Lanternfall.LocalServer.Guilds;
using Lanternfall.LocalServer.Players;
using Lanternfall.LocalServer.Quests;
using Lanternfall.LocalServer.Shops;

namespace Lanternfall.Journeys.Rewards;

public class ShopJourneys
{
    /// <summary>
    /// The shop stays shut until this quest is cleared.
    /// </summary>
    const int ShopQuest = 10102;

    static QZ_GiftExchangeClass Page => QZ_GiftExchangeClass.Live;
    static int[] Offer => [.. Page.ButtonList.Select(row => row.goods.id)];

    [Fact]
    public void A_limited_good_sells_out_and_one_that_costs_too_much_only_toasts()
    {
        // Good 105 costs 1,500, so three purchases leave 100 of the 4,600 coins: enough to sell it
        // out and too little for good 101.
        using var journey = InShop(player => player.Money = 4600);
        journey.AllowNetworkErrors();
        journey.Wire.Drop("exchange_gift");
        Buy(journey, 105);
        journey.TryAgain();
        Buy(journey, 105);
        Buy(journey, 105);

        var row = Page.ButtonList.Find(each => each.goods.id == 105)!;
        Assert.Equal(("3/3", true, "100"), (row.BuyCount.Text, row.Stamp.Active, Page.ShopPrice.Text));
        // The free sweep tickets of the player's VIP level are taken off, so that the number does
        // not depend on that allowance.
        Assert.Equal((100, 19), journey.OnServer(player => (player.Money, player.Items[15001] - player.Vip.FreeSweepTicket)));
        Assert.False(journey.CanTap("Goods/105"));
        Assert.True(Page.ScrollableArea.Node.Child("PositionBar").Require<SpriteRenderer>().Enabled);
        journey.Wheel("Goods", 3);
        journey.StepSeconds(3);
        journey.Snapshot("GiftExchangeLayer-sold");

        journey.Tap("101");
        journey.WaitForText("Not enough coins");
        // What the player cannot afford is refused before any confirmation is asked for.
        Assert.False(QZ_MessageDialogClass.IsShowing);
        // Three purchases and one retry make four requests; the good that was too dear sent none.
        Assert.Equal(4, journey.Wire.SentTo("exchange_gift").Count);

        journey.Tap("101/InfoButton");
        journey.WaitForText(ST.s(215011)[..12]);
    }

    [Fact]
    public void Refreshes_grow_dearer_or_cost_an_advert_and_each_draws_a_new_offer()
    {
        using var journey = InShop();
        journey.AllowNetworkErrors();
        // Each row holds the button, the price on show, the money left afterwards and whether the
        // first reply is lost. From 30,000 coins the paid refreshes take 200 and then 500; the
        // advert leaves 29,300 untouched although 1,000 is the price shown.
        var refreshes = new[] { ("Paid", "200", 29800, true), ("Paid", "500", 29300, false), ("Ad", "1,000", 29300, true) };
        foreach (var (button, price, money, isReplyLost) in refreshes)
        {
            // The offer and the number of requests are noted before the tap, so that the wait
            // below can tell the new request from earlier ones.
            var (before, sent) = (Offer, journey.Wire.SentTo("gift_exchange_refresh").Count);
            Assert.Equal(price, journey.Visit<QZ_RefrechGiftExchangeClass>("RefreshButton").ResetPrice.Text);
            if (isReplyLost) journey.Wire.Drop("gift_exchange_refresh");
            journey.Tap(button + "RefreshButton");
            // The long limit leaves time for an advert to play before the request goes out.
            journey.StepUntil(() => journey.Wire.SentTo("gift_exchange_refresh").Count > sent, frames: 3000);
            if (isReplyLost) journey.TryAgain();
            journey.Settle();
            Assert.NotEqual(before, Offer);
            Assert.Equal((money, money), (journey.Player.playerMoney, journey.OnServer(player => player.Money)));
        }

        var (paid, byAd) = journey.OnServer(player =>
            (player.Today<Shelves>().ByShop[1].PaidRefreshes, player.DailyCounts["shopRefreshByAd"]));
        var ownCount = (journey.State.giftExchangeDataList[1].ResetCount, QZ_Adveristement.GetRewardCount(AdFuncType.RenewShoplist));
        // Client and server must agree on two paid refreshes and one by advert; a retry counted
        // again would raise the server's numbers.
        Assert.Equal(((2, 1), (2, 1)), (ownCount, (paid, byAd)));

        var sentSoFar = journey.Wire.SentTo("gift_exchange_refresh").Count;
        // An empty price list means that no paid refresh is left to offer: the button and its
        // price must go, while the advert still works.
        QZ_GiftExchangeTable.Instance.Find(1)!.resetPrice.Clear();
        journey.Visit<QZ_RefrechGiftExchangeClass>("RefreshButton");
        journey.Settle();
        journey.Snapshot("RefrechGiftExchangeLayer-noprice");
        Assert.False(journey.CanTap("PaidRefreshButton") || QZ_RefrechGiftExchangeClass.Live.value.Node.IsShown);
        // Calls the handler directly, past the missing button, to show that it sends nothing
        // without a price either.
        QZ_RefrechGiftExchangeClass.Live.ExchangeButtonClick();
        journey.Settle();
        Assert.Equal(sentSoFar, journey.Wire.SentTo("gift_exchange_refresh").Count);
        journey.Tap("AdRefreshButton");
        journey.StepUntil(() => journey.Wire.SentTo("gift_exchange_refresh").Count > sentSoFar, frames: 3000);
    }

    [Fact]
    public void Stones_spent_on_goods_and_on_a_refresh_are_counted_at_their_price()
    {
        using var journey = InShop();
        // Shop 1 is switched from coins to stones in the loaded table, so its first refresh costs
        // 200 stones.
        var shop = QZ_GiftExchangeTable.Instance.Find(1)!;
        (shop.money, shop.magicStone) = (false, true);
        journey.Visit<QZ_RefrechGiftExchangeClass>("RefreshButton");
        journey.Tap("PaidRefreshButton");
        journey.ClosePopups();

        journey.Tap("Shop1");
        journey.Settle();
        journey.Snapshot("GiftExchangeLayer-festival");
        Assert.Equal([201, 202, 203, 204, 205, 206], Offer);
        Buy(journey, 202, picture: "GiftExchangeLayer-confirm");
        // 200 for the refresh and 80 for good 202: the record adds up the stones spent, not the
        // number of purchases.
        Assert.Equal(200 + 80, QZ_AchievementTable.Instance.normal.table.Find(record => record.id == 10000901)!.curCount);
    }

    [Fact]
    public void Weeks_later_the_stall_is_open_with_no_countdown_and_nothing_is_downloaded()
    {
        using var journey = Journey.AtHome(player => player.ClearThrough(ShopQuest));
        journey.StartAgain();
        // The clock moves between the start and the choice of a world, so the login itself falls
        // two weeks later.
        journey.Calendar.Advance(TimeSpan.FromDays(14));
        journey.ChooseWorld();
        journey.ArriveHome();
        Assert.Empty(journey.FetchedPackages);

        journey.Visit<QZ_GiftExchangeMainClass>("ShopButton");
        journey.Tap("Shop1");
        journey.Settle();
        journey.SnapshotShapes("GiftExchangeLayer-festival-later");
        Assert.Equal([201, 202, 203, 204, 205, 206], Offer);
        Assert.Equal("", Page.EndTime.Text);
    }

    [Fact]
    public void A_sale_with_an_end_counts_down_to_it_and_a_good_shows_only_within_its_window()
    {
        using var journey = InShop();
        // The button named Shop1 opens the shop that the table knows as 2, so that is the entry to
        // change before the tap.
        var (stall, now) = (QZ_GiftExchangeTable.Instance.Find(2)!, journey.State.ServerTimestampNow());
        stall.endTime = TableDate(now.AddDays(2).AddHours(3.5));
        // Good 205 starts only tomorrow, so it is the one missing from the offer below.
        stall.goodsList.Find(good => good.id == 205)!.startTime = TableDate(now.AddDays(1));
        journey.Tap("Shop1");
        journey.Settle();
        journey.Snapshot("GiftExchangeLayer-closing");
        // The end is 2 days and 3.5 hours away. The seconds that pass before the check may already
        // have turned 03:30 into 03:29.
        Assert.Matches(@"^Closes in 2d 03:(29|30):\d\d$", Page.EndTime.Text);
        Assert.Equal([201, 202, 203, 204, 206], Offer);

        // The sale ends in two seconds and the page is rebuilt to take up the new end. After three
        // seconds the countdown must be blank, not negative.
        stall.endTime = TableDate(now.AddSeconds(2));
        Page.BuildList();
        journey.StepSeconds(3);
        Assert.Equal("", Page.EndTime.Text);

        // Writes day, month and year without leading zeros. The invariant culture keeps the colons
        // the same on every machine.
        static string TableDate(DateTime time) => time.ToString("d-M-yyyy H:m:s", CultureInfo.InvariantCulture);
    }

    [Fact]
    public void A_shard_shop_is_paid_with_the_most_plentiful_shard_of_an_owned_character()
    {
        const int Few = 20001;
        const int Many = 20002;
        const int Unowned = 20003;
        using var journey = InShop();
        var shop = QZ_GiftExchangeTable.Instance.Find(1)!;
        // Makes shop 1 take shards and sets the price of its first good to five of them.
        var good = Page.ButtonList[0].goods;
        (shop.money, shop.shard, good.money, good.shardCount) = (false, true, 0, 5);
        (journey.State.charData[0].ID, journey.State.charData[1].ID) = (Few, Many);
        // Neither stock can pay: there are four shards of an owned character, one short, and the
        // nine others belong to a character the player lacks.
        journey.State.itemData.Refill([new(Few, 4), new(Unowned, 9)]);
        Page.ButtonList[0].ButtonClick();
        journey.WaitForText("shards");
        Assert.False(QZ_MessageDialogClass.IsShowing);

        // Five shards are exactly enough. The page must now show 5, neither the 4 of the other
        // owned character nor the larger but useless 9.
        journey.State.itemData.Add(new(Many, 5));
        Page.BuildList();
        Assert.Equal("5", Page.ShopPrice.Text);
        Buy(journey, good.id);
        Assert.Equal(Many, journey.Wire.SentTo("exchange_gift").Single().Body["shardID"]!.Int);
    }

    [Fact]
    public void A_good_without_a_price_says_that_it_is_free()
    {
        using var journey = InShop();
        QZ_GiftExchangeTable.Instance.Find(1)!.goodsList.Find(good => good.id == 101)!.money = 0;
        Page.BuildList();
        journey.Settle();
        journey.SnapshotShapes("GiftExchangeLayer-free");

        // Good 102 keeps its price and serves as the counterpart, so that a page that called
        // everything free would fail.
        var (free, priced) = (Page.ButtonList.Find(row => row.goods.id == 101)!, Page.ButtonList.Find(row => row.goods.id == 102)!);
        Assert.Equal((true, false), (free.Free.Node.IsShown, free.Price.IsShown));
        Assert.Equal((false, true), (priced.Free.Node.IsShown, priced.Price.IsShown));
        Assert.Contains(free.Free.Text, journey.VisibleTexts());
    }

    [Fact]
    public void The_shop_opens_with_a_quest_and_the_guild_store_with_a_guild()
    {
        using var journey = Journey.AtHome(player => player.State<GuildStanding>().Contribution = 50);
        journey.Tap("ShopButton");
        journey.Settle();
        // No quest has been cleared here, so tapping the shop button opens nothing.
        Assert.False(QZ_GiftExchangeMainClass.IsOpen);

        // Without a guild the guild button leads to shop 1; after joining it leads to shop 4.
        Assert.Equal(1, OpenGuildStore());
        journey.BackTo<QZ_HomeInfoClass>();
        journey.Arrange(player => player.Join(player.FindGuild(1003)));
        // The guild was joined on the server behind the game's back, so the client's own
        // contribution is set by hand to the same 50.
        journey.State.guildMember.contribution = 50;
        Assert.Equal(4, OpenGuildStore());
        Buy(journey, 406);
        // Good 406 costs 40 of the 50 contribution and brings coins, so the money rises from
        // 30,000 to 33,000.
        Assert.Equal(("10", 33000), (Page.ShopPrice.Text, journey.Player.playerMoney));

        int OpenGuildStore()
        {
            QZ_MainButtonManageClass.Live.GiftExchangeGuildButtonClick();
            return journey.WaitFor<QZ_GiftExchangeClass>().TableID;
        }
    }

    /// <summary>
    /// The unlocking quest is cleared before arrange runs, so a test can still change the player,
    /// for example the money.
    /// </summary>
    static Journey InShop(Action<Player>? arrange = null)
    {
        var journey = Journey.AtHome(player =>
        {
            player.ClearThrough(ShopQuest);
            arrange?.Invoke(player);
        });
        journey.Visit<QZ_GiftExchangeMainClass>("ShopButton");
        return journey;
    }

    /// <summary>
    /// The player must be able to afford the good, as the confirmation never opens otherwise. If
    /// the reply is lost, trying again is left to the caller.
    /// </summary>
    static void Buy(Journey journey, int good, string? picture = null)
    {
        journey.Tap(good.ToString());
        if (picture is not null)
        {
            journey.Settle();
            journey.Snapshot(picture);
        }

        journey.TapWhenReady("MessageOK");
        journey.Settle();
    }
}
