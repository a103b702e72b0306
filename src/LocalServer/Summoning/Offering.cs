namespace Lanternfall.LocalServer.Summoning;

/// <summary>Something to summon from: its price in one currency, its pictures, and what it can give.</summary>
sealed record Offering(int Type, string Name, string Info, string ButtonIcon, string[] Banner, string Pool)
{
    public int Stones { get; init; }

    public int Money { get; init; }

    public IdCount? Item { get; init; }

    /// <summary>A full draw gives one more than it costs. Only for stones, whose multi draw is always a full one.</summary>
    public bool BatchPlus1 { get; init; }

    /// <summary>The notice that a tap on a banner opens.</summary>
    public int? Notice { get; init; }

    /// <summary>It runs in rounds of so many days, and counts down to the end of each.</summary>
    public int? RoundDays { get; init; }

    /// <summary>Makes it one of the tutorial's, whose first draw is this keeper.</summary>
    public int? Promises { get; init; }

    public object AsListed(Realm realm)
    {
        const int OpensNotice = 1;

        return new
        {
            Type,
            Name,
            Info,
            ButtonIcon,
            Banner,
            startTime = RoundDays is null ? "" : StartOfDay(0),
            endTime = RoundDays is { } days ? StartOfDay((realm.Today / days + 1) * days) : "",
            useMagicStone = Stones,
            useMoney = Money,
            useItem = Item?.Id ?? 0,
            useItemCount = Item?.Count ?? 0,
            BatchPlus1,
            bannerCommand = Notice is null ? null : new { type = OpensNotice, value = Notice },
        };

        static string StartOfDay(int day) => TableDate.Write(DateTimeOffset.UnixEpoch.AddDays(day));
    }

    public void Charge(Player player, int draws)
    {
        player.SpendStones(Stones * draws);
        player.SpendMoney(Money * draws);
        if (Item is not null) player.SpendItem(Item.Id, Item.Count * draws);
    }
}
