namespace Lanternfall.LocalServer.Characters;

/// <summary>The affection table: what presents are worth, how far affection can rise, and what a character gives back.</summary>
sealed record AffectionRules(
    Dictionary<int, int> LevelLimit,
    Dictionary<int, int> HeartItem,
    Dictionary<int, Gift> BaseGift,
    Dictionary<int, Dictionary<int, Gift>> CharGift)
{
    const int PointsPerLevel = 100;

    public static int LevelOf(Character character) => character.Heart / PointsPerLevel;

    /// <summary>The most points that a character of this level can have.</summary>
    public int LimitAt(int level) =>
        LevelLimit.Where(row => row.Key <= level).Select(row => row.Value).Append(0).Max() * PointsPerLevel;

    /// <summary>The gifts of the affection levels that a character has reached since an earlier one.</summary>
    public IEnumerable<Gift> GiftsSince(int oldLevel, Character character) => BaseGift
        .Concat(CharGift.GetValueOrDefault(character.Id, []))
        .Where(row => row.Key > oldLevel && row.Key <= LevelOf(character))
        .Select(row => row.Value);
}
