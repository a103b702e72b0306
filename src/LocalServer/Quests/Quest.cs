namespace Lanternfall.LocalServer.Quests;

/// <summary>A quest of the catalogue: what it costs, when it is open and what it brings.</summary>
public sealed record Quest(
    int Id, QuestKind Type, int Chapter, int Stamina, bool Once, int Group, int GroupDailyCount, int DailyCount)
{
    public int[] Depend { get; init; } = [];

    public Earnings Reward { get; init; } = new(0, 0, 0);

    public Gift FirstReward { get; init; } = new();

    public Drop[] BasicDrop { get; init; } = [];

    public Drop[] RandomDrop { get; init; } = [];

    /// <summary>Whether a win of the other quest uses up one of this one's plays for the day.</summary>
    public bool SharesLimitWith(Quest other) =>
        (DailyCount > 0 && other.Id == Id) || (GroupDailyCount > 0 && other.Group == Group);

    /// <summary>The drops of one play.</summary>
    public List<Drop> RollDrops(Random dice) => [.. BasicDrop, .. RandomDrop.Where(drop => dice.NextDouble() * 100 < drop.Rate)];

    /// <summary>Coins, experience for each member of the party, and experience for the player.</summary>
    public sealed record Earnings(int Money, int Exp, int PlayerExp);

    /// <summary>An item that may drop, with its chance in percent.</summary>
    public sealed record Drop(int Item, int Count, double Rate);
}
