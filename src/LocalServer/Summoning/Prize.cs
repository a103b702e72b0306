namespace Lanternfall.LocalServer.Summoning;

/// <summary>A line of a pool: one of some keepers, or so many of one of some items.</summary>
sealed record Prize(int Weight, int[]? Keepers = null, int[]? Items = null, int Count = 1)
{
    public static Prize Draw(IReadOnlyList<Prize> pool, Random dice)
    {
        var roll = dice.Next(pool.Sum(prize => prize.Weight));
        return pool.First(prize => (roll -= prize.Weight) < 0);
    }

    /// <summary>Hands it over. Answers the items that it came to, or null for a keeper who has joined.</summary>
    public IdCount? GiveTo(Player player)
    {
        var choices = Keepers ?? Items!;
        var id = choices[player.Realm.Dice.Next(choices.Length)];
        if (Keepers is null) return new IdCount(id, player.AddItem(id, Count));

        var keeper = player.Content.Characters[id];
        return player.Recruit(id) is null ? new IdCount(keeper.ShardId, keeper.ShardCount) : null;
    }
}
