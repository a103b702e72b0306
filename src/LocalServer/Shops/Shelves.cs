namespace Lanternfall.LocalServer.Shops;

/// <summary>What the shops offer one player. Every shop is restocked each day, at the reset time that the list gives.</summary>
public sealed class Shelves
{
    public Dictionary<int, Shelf> ByShop { get; } = [];

    public static Shelf Of(Player player, Shop shop)
    {
        var shelves = player.Today<Shelves>().ByShop;
        return shelves.GetValueOrDefault(shop.Id) ?? (shelves[shop.Id] = new Shelf { Offer = shop.Draw(player.Realm.Dice, []) });
    }

    public sealed class Shelf
    {
        public List<int> Offer { get; set; } = [];
        public Tally<int> Bought { get; } = [];
        public int PaidRefreshes { get; set; }
    }
}
