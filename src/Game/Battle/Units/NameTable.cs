using System.Collections.Immutable;

namespace Lanternfall.Game.Battle.Units;

/// <summary>Looks up the words of data files in a table whose index is a value or a bit number.</summary>
internal static class NameTable
{
    /// <summary>The index of the name, ignoring case; 0 for an unknown name.</summary>
    public static int ValueOf(ImmutableArray<string> names, string name) => Math.Max(IndexOf(names, name), 0);

    /// <summary>The bit of the name, ignoring case; no bit for an unknown name.</summary>
    public static ulong FlagOf(ImmutableArray<string> names, string name) =>
        IndexOf(names, name) is >= 0 and var bit ? 1UL << bit : 0;

    /// <summary>The names of the set bits, each followed by a blank.</summary>
    public static string Describe(ImmutableArray<string> names, ulong bitmap) =>
        string.Concat(names.Where((_, bit) => bitmap.HasAny(1UL << bit)).Select(name => name + " "));

    static int IndexOf(ImmutableArray<string> names, string name) => names.IndexOf(name, 0, StringComparer.OrdinalIgnoreCase);
}
