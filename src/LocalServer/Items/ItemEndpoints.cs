namespace Lanternfall.LocalServer.Items;

/// <summary>Selling items, and making them from others.</summary>
static class ItemEndpoints
{
    [Endpoint("item_sell", Repeat.Replay)]
    static Reply Sell(Call call)
    {
        var (player, id, count) = (call.Player, call.Int("itemID"), call.Count("itemCount"));
        var price = call.Content.Table<Dictionary<int, Item>>("QZ_Item", "item").GetValueOrDefault(id)?.SellPrice ?? 0;
        Refusal.If(price == 0, "Nobody buys that.");

        player.SpendItem(id, count);
        player.AddMoney((int)Math.Min((long)price * count, int.MaxValue));
        return Reply.Of(new { newMoney = player.Money, newItemID = id, newItemCount = player.Items[id] });
    }

    [Endpoint("item_synthesize", Repeat.Replay)]
    static Reply Synthesize(Call call)
    {
        var (player, id) = (call.Player, call.Int("itemID"));
        var recipe = call.Content.Table<Dictionary<int, Recipe>>("QZ_ItemSynthesize", "itemSynthesize").GetValueOrDefault(id)
            ?? throw new Refusal("That cannot be made.");

        foreach (var demand in recipe.Input ?? [new IdCount(recipe.ShardId, recipe.ShardCount)])
        {
            player.SpendItem(demand.Id, demand.Count);
        }

        player.AddItem(id);
        return Reply.Of(new { player.UpdatedItemArray });
    }

    [Endpoint("equip_shard_combine", Repeat.Replay)]
    static Reply CombineShards(Call call) => Synthesize(call);

    sealed record Item(int SellPrice = 0);

    sealed record Recipe(IdCount[]? Input = null, int ShardId = 0, int ShardCount = 0);
}
