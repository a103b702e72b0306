namespace Lanternfall.LocalServer.Players;

public sealed partial class Player
{
    const int MostOfAnything = 999_999_999;
    const int StaminaSeconds = 180;
    const int SkillPointSeconds = 180;

    readonly SortedSet<int> changedItems = [];

    public int Money { get; set; }

    public int PaidStones { get; set; }

    /// <summary>The stones that were rewards. They are spent first.</summary>
    public int FreeStones { get; set; }

    public int FriendPoints { get; set; }

    /// <summary>Change it through <see cref="AddItem"/> and <see cref="SpendItem"/>, so that the reply can tell of it.</summary>
    public Tally<int> Items { get; } = [];

    public Dictionary<string, Gauge.Reading> GaugeReadings { get; } = [];

    public int Stones => PaidStones + FreeStones;

    public Gauge Stamina => Gauge("stamina", Limits.Stamina, StaminaSeconds);

    public Gauge SkillPoints => Gauge("skill points", Vip.SkillPointPoolLimit, SkillPointSeconds);

    public Gauge SnatchEnergy => Gauge("snatch energy", Vip.SnatchEnergyLimit, Vip.SnatchEnergyMinutes * 60);

    /// <summary>The new totals of the items that this request changed, as the object of an "updatedItem" key.</summary>
    public Dictionary<int, int> UpdatedItems => changedItems.ToDictionary(id => id, id => Items[id]);

    /// <summary>The same as the list of an "updatedItemArray" key.</summary>
    public List<IdCount> UpdatedItemArray => [.. changedItems.Select(id => new IdCount(id, Items[id]))];

    /// <summary>A value that regenerates. It is stored under its name, by which a refusal also speaks of it.</summary>
    public Gauge Gauge(string name, int max, int secondsPerPoint) => new(this, name, max, secondsPerPoint);

    public void AddMoney(int amount) => Money = Sum(Money, amount);

    public void AddStones(int amount) => FreeStones = Sum(FreeStones, amount);

    /// <summary>The look that each outfit unlocks, by the outfit's item id.</summary>
    public IReadOnlyDictionary<int, int> Outfits => Content.ServerFile<Dictionary<int, int>>("skins");

    /// <summary>
    /// Adds the items, and answers how many were added. A player holds a look once: an outfit is left out when its look is
    /// unlocked or held as an outfit already, and of several one is added.
    /// </summary>
    public int AddItem(int id, int count = 1)
    {
        if (Outfits.TryGetValue(id, out var look)) count = HoldsLook(look) ? 0 : Math.Min(count, 1);
        if (count > 0) SetItem(id, Sum(Items[id], count));
        return count;
    }

    public void SpendMoney(int price) => Money = Rest(Money, price, "Not enough coins.");

    public void SpendItem(int id, int count = 1) => SetItem(id, Rest(Items[id], count, "You do not have enough of that item."));

    public void SpendStones(int price)
    {
        var rest = Rest(Stones, price, "Not enough glowstones.");
        PaidStones = Math.Min(PaidStones, rest);
        FreeStones = rest - PaidStones;
    }

    /// <summary>Gives the gift, and answers what was given: the gift itself, or one without what <see cref="AddItem"/> left out.</summary>
    public Gift Receive(Gift gift)
    {
        AddMoney(gift.Money);
        AddStones(gift.Stones);
        List<IdCount> items = [.. gift.Items.Select(item => item with { Count = AddItem(item.Id, item.Count) })];
        foreach (var id in gift.Characters.SelectMany(entry => Enumerable.Repeat(entry.Id, entry.Count))) Recruit(id);
        return items.SequenceEqual(gift.Items) ? gift : gift with { Items = [.. items.Where(item => item.Count > 0)] };
    }

    bool HoldsLook(int look) => Skins.Contains(look) || Outfits.Any(outfit => outfit.Value == look && Items[outfit.Key] > 0);

    void SetItem(int id, int count)
    {
        Items[id] = count;
        changedItems.Add(id);
    }

    static int Sum(int held, int gain)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(gain);
        return (int)Math.Min((long)held + gain, MostOfAnything);
    }

    static int Rest(int held, int price, string refusal)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(price);
        return price <= held ? held - price : throw new Refusal(refusal);
    }
}
