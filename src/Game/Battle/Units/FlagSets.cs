namespace Lanternfall.Game.Battle.Units;

/// <summary>Tests on the 64-bit sets of skill tags and buff states.</summary>
public static class FlagSets
{
    /// <summary>Whether the two sets share a bit.</summary>
    public static bool HasAny(this ulong set, ulong flags) => (set & flags) != 0;
}
