namespace Lanternfall.Game.Screens.Rewards.Shops;

/// <summary>What an exchange shop can be paid in.</summary>
public enum CurrencyKind
{
    Money,
    Stones,
    Contribution,
    Item,
    Shard,
}
