using System.Collections.Immutable;

namespace Lanternfall.Game.Battle.Stats;

/// <summary>The groups of stats that the rules walk.</summary>
public static class StatLists
{
    public static readonly ImmutableArray<Stat> All = [.. Enum.GetValues<Stat>()];

    /// <summary>The stats that debuffs lower; an actor holds these as whole numbers.</summary>
    public static readonly ImmutableArray<Stat> Debuffable = [Stat.MaxHP, Stat.Str, Stat.Int, Stat.Dex, Stat.Armor, Stat.Resist];
}
