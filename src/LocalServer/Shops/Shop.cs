using Lanternfall.LocalServer.Arena;

namespace Lanternfall.LocalServer.Shops;

/// <summary>An exchange shop as its table has it. A currency's flag is set for the one that pays for a refresh.</summary>
public sealed record Shop(
    int Id, string? StartTime, string? EndTime, bool Money, bool MagicStone, bool Contribution, int Item,
    bool CanReset, int[]? ResetPrice, Dictionary<string, Good> GiftList)
{
    const int DrawnGoods = 3;

    public bool IsOpenTo(Player player) => player.Realm.Time.IsBetween(StartTime, EndTime) && CanEarnCurrency(player);

    /// <summary>A guild's contribution and tokens are earned in a guild, and arena medals in the arena.</summary>
    bool CanEarnCurrency(Player player)
    {
        var parameters = player.Content.Parameters;
        if (Contribution || Item == parameters.GuildTokenItemId) return player.Guild() is not null;
        return Item != parameters.PvpTokenItemId || ArenaLadder.Of(player).RankOf(player.Uid) > 0;
    }

    public Good? Find(int id) => GiftList.Values.FirstOrDefault(good => good.Id == id);

    /// <summary>A few of the random goods, never the same as those of the last offer, and then all the others.</summary>
    public List<int> Draw(Random dice, List<int> lastOffer)
    {
        var pool = GiftList.Values.Where(good => good.Random).Select(good => good.Id).ToArray();
        do dice.Shuffle(pool);
        while (pool.Length > DrawnGoods && !pool.All(lastOffer.Contains) && pool.Take(DrawnGoods).All(lastOffer.Contains));

        return [.. pool.Take(DrawnGoods).Order(), .. GiftList.Values.Where(good => !good.Random).Select(good => good.Id)];
    }

    public void ChargeRefresh(Player player, int earlierRefreshes)
    {
        Refusal.If(ResetPrice is null or [], "This shop restocks only for an advert.");
        var price = ResetPrice![Math.Min(earlierRefreshes, ResetPrice.Length - 1)];
        if (Money) player.SpendMoney(price);
        else if (MagicStone) player.SpendStones(price);
        else if (Contribution) player.SpendContribution(price);
        else player.SpendItem(Item, price);
    }
}
