namespace Lanternfall.LocalServer.Shops;

/// <summary>The shops of all twelve table files, in the order of their ids, with the dates of the season that runs.</summary>
public sealed class ShopTable(GameContent content)
{
    static readonly string[] Kinds =
        ["Normal", "Time", "VIP", "PVP", "Maze", "Guild", "Other", "Event1", "Event2", "Event3", "Event4", "Event5"];

    public IEnumerable<Shop> OpenTo(Player player) =>
        Kinds.Select(kind => content.Get<Seasons>().Table<ShopFile>("QZ_GiftExchange" + kind, player.Realm.Time).GiftExchange)
            .OfType<Shop>().OrderBy(shop => shop.Id).Where(shop => shop.IsOpenTo(player));

    sealed record ShopFile(Shop? GiftExchange);
}
