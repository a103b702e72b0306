/*
 * Each request names an item by id, which a content table turns into a sale price or a recipe; an
 * id that yields neither is refused. What is given up is spent before anything is gained, because
 * SpendItem throws a refusal when the player holds too few. The replies carry new totals, not
 * differences.
 */
namespace Lanternfall.LocalServer.Items;

/// <summary>Selling items, and making them from others.</summary>
static class ItemEndpoints
{
    /// <summary>The most that the item dialog's "All" asks to sell.</summary>
    const int LargestSale = 999_999;

    [Endpoint("item_sell", Repeat.Replay)]
    static Reply Sell(Call call)
    {
        var (player, id, count) = (call.Player, call.Int("itemID"), call.Count("itemCount", most: LargestSale));
        var price = call.Content.Table<Dictionary<int, Item>>("QZ_Item", "item").GetValueOrDefault(id)?.SellPrice ?? 0;
        Refusal.If(price <= 0, "Nobody buys that.");

        player.SpendItem(id, count);
        // Multiplied as long, since 5,000 × 999,999 = 4,999,995,000 would overflow an int;
        // AddMoney then caps the total held at 999,999,999.
        player.AddMoney((int)Math.Min((long)price * count, int.MaxValue));
        return Reply.Of(new { newMoney = player.Money, newItemID = id, newItemCount = player.Items[id] });
    }

    [Endpoint("item_synthesize", Repeat.Replay)]
    static Reply Synthesize(Call call)
    {
        var (player, id) = (call.Player, call.Int("itemID"));
        var recipes = call.Content.Table<Dictionary<int, Recipe>>("QZ_ItemSynthesize", "itemSynthesize");
        var demands = recipes.GetValueOrDefault(id)?.Demands ?? [];
        Refusal.If(demands.Length == 0, "That cannot be made.");

        foreach (var demand in demands) player.SpendItem(demand.Id, demand.Count);
        player.AddItem(id);
        // Lists the ingredients too, even those now at 0, as SpendItem marks them changed.
        return Reply.Of(new { player.UpdatedItemArray });
    }

    /// <summary>
    /// The itemID is that of the item to make, not of its shards.
    /// </summary>
    [Endpoint("equip_shard_combine", Repeat.Replay)]
    static Reply CombineShards(Call call) => Synthesize(call);

    sealed record Item(int SellPrice = 0);

    sealed record Recipe(IdCount[]? Input = null, int ShardId = 0, int ShardCount = 0)
    {
        /// <summary>A recipe that names shards takes nothing else.</summary>
        public IdCount[] Demands => ShardId > 0 ? [new IdCount(ShardId, ShardCount)] : Input ?? [];
    }
}
