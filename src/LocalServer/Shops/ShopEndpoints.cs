/*
 * Answers the client's calls about exchange shops: what they offer, a purchase, and a redraw. Each
 * handler looks only at shops open to the player and works on that player's shelf for the day,
 * which Shelves.Of draws on first use, so even a listing can create offers. Purchases and redraws
 * change the shelf and answer with the player's holdings.
 */
namespace Lanternfall.LocalServer.Shops;

/// <summary>Listing the exchange shops, buying in them, and having an offer drawn again.</summary>
static class ShopEndpoints
{
    [Endpoint("gift_exchange_list_get", Repeat.Rerun)]
    static Reply List(Call call) => Reply.Of(new
    {
        timeStamp = call.Realm.Now,
        today = (long)call.Realm.Today * Realm.SecondsPerDay,
        giftData = OpenShops(call).ToDictionary(shop => shop.Id, shop => StateOf(call.Player, shop)),
        exchangeCount = BoughtCounts(call),
    });

    [Endpoint("exchange_gift", Repeat.Replay)]
    static Reply Buy(Call call)
    {
        var (player, shop) = (call.Player, Named(call, "shopID"));
        var shelf = Shelves.Of(player, shop);
        var good = shop.Find(call.Int("giftID"));
        // A good in the shop's table that today's draw left out is refused too.
        Refusal.Unless(good is not null && shelf.Offer.Contains(good.Id), "That is not on offer.");
        Refusal.Unless(call.Realm.Time.IsBetween(good.StartTime, good.EndTime), "That is out of season.");

        shelf.Bought.Use(good.Id, good.MaxCount == 0 ? int.MaxValue : good.MaxCount, "That is sold out.");
        good.Charge(player);

        // A good is sold whole: one that would leave an outfit out is one whose look the player holds already.
        Refusal.Unless(player.Receive(good.Gift) == good.Gift, SkinEndpoints.HasLookAlready);
        return Holdings(player).With(new { good.Gift, newCount = shelf.Bought[good.Id] });
    }

    [Endpoint("gift_exchange_refresh", Repeat.Replay)]
    static Reply Refresh(Call call)
    {
        var (player, shop) = (call.Player, Named(call, "id"));
        var shelf = Shelves.Of(player, shop);
        Refusal.Unless(shop.CanReset, "This shop cannot be restocked.");
        if (call.Flag("byAd"))
        {
            player.DailyCounts.Use("shopRefreshByAd", call.Content.Parameters.MaxShopRefreshByAd,
                "No more adverts for this today.");
        }
        else
        {
            // Passes the count before raising it: with three prices, the first refresh pays index
            // 0, and the fourth passes 3 and pays index 2 again. Refreshes by advert leave the
            // price where it is.
            shop.ChargeRefresh(player, shelf.PaidRefreshes++);
        }

        // Draw needs the old offer to avoid repeating it. Clearing the tally starts purchase
        // limits anew, while PaidRefreshes stays.
        shelf.Offer = shop.Draw(call.Realm.Dice, shelf.Offer);
        shelf.Bought.Clear();
        return Holdings(player).With(new { giftData = StateOf(player, shop), exchangeCount = BoughtCounts(call) });
    }

    static IEnumerable<Shop> OpenShops(Call call) => call.Content.Get<ShopTable>().OpenTo(call.Player);

    static Shop Named(Call call, string key) =>
        OpenShops(call).FirstOrDefault(shop => shop.Id == call.Int(key)) ?? throw new Refusal("That shop is closed.");

    /// <summary>
    /// Merges all open shops by good id; ToDictionary throws if two shops' tallies share an id.
    /// </summary>
    static Dictionary<int, int> BoughtCounts(Call call) =>
        OpenShops(call).SelectMany(shop => Shelves.Of(call.Player, shop).Bought).ToDictionary();

    static object StateOf(Player player, Shop shop)
    {
        var shelf = Shelves.Of(player, shop);
        // The 1L makes the product a long, as the cast in List does.
        var midnight = (player.Realm.Today + 1L) * Realm.SecondsPerDay;
        return new { nextResetTime = midnight, resetCount = shelf.PaidRefreshes, gift = shelf.Offer };
    }

    static Reply Holdings(Player player) => Reply.Of(player.StoneCounts()).With(new
    {
        newMoney = player.Money,
        guildMember = player.Guild() is { } guild ? player.AsMemberOf(guild) : null,
        updatedItem = player.UpdatedItems,
    });
}
