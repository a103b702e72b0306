namespace Lanternfall.LocalServer.Shops;

/// <summary>The shops of all twelve table files, in the order of their ids.</summary>
public sealed class ShopTable(GameContent content)
{
    static readonly string[] Kinds =
        ["Normal", "Time", "VIP", "PVP", "Maze", "Guild", "Other", "Event1", "Event2", "Event3", "Event4", "Event5"];

    readonly List<Shop> all =
        [.. Kinds.Select(kind => content.Table<ShopFile>("QZ_GiftExchange" + kind).GiftExchange)
            .OfType<Shop>().OrderBy(shop => shop.Id)];

    public IEnumerable<Shop> OpenTo(Player player) => all.Where(shop => shop.IsOpenTo(player));

    sealed record ShopFile(Shop? GiftExchange);
}
