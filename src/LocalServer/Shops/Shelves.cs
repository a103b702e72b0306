namespace Lanternfall.LocalServer.Shops;

/// <summary>
/// What the shops offer one player. A shop is restocked each day, unless it is a sale with an end, which is restocked when
/// it opens again.
/// </summary>
public sealed class Shelves
{
    public Dictionary<int, Shelf> ByShop { get; } = [];

    public static Shelf Of(Player player, Shop shop)
    {
        var shelves = (shop.EndTime is null ? player.Today<Shelves>() : player.State<Shelves>()).ByShop;
        if (shelves.GetValueOrDefault(shop.Id) is { } shelf && shelf.Opened == shop.StartTime) return shelf;
        return shelves[shop.Id] = new Shelf { Opened = shop.StartTime, Offer = shop.Draw(player.Realm.Dice, []) };
    }

    public sealed class Shelf
    {
        /// <summary>The start of the sale that the shelf was stocked for.</summary>
        public string? Opened { get; set; }

        public List<int> Offer { get; set; } = [];
        public Tally<int> Bought { get; } = [];
        public int PaidRefreshes { get; set; }
    }
}
