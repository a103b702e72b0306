namespace Lanternfall.Game.Screens.Rewards.Gifts;

/// <summary>Which gifts "receive all" takes, in the order of the filter menu.</summary>
public enum GiftFilter
{
    All,
    Items,
    Characters,

    /// <summary>Those with neither items nor characters.</summary>
    Others,
}
