/*
 * Turns class words into the numbers 0 to 6 by their position in Names, which must keep the order
 * of the constants.
 */
using System.Collections.Immutable;

namespace Lanternfall.Game.Battle.Units;

/// <summary>The classes of characters, which quest entry conditions ask for.</summary>
public static class QZ_UnitClass
{
    public const int NONE = 0;
    public const int MAGE = 1;
    public const int ASSASSIN = 2;
    public const int WARRIOR = 3;
    public const int TANK = 4;
    public const int SUPPORTER = 5;
    public const int DISRUPTOR = 6;

    static readonly ImmutableArray<string> Names = ["none", "mage", "assassin", "warrior", "tank", "supporter", "disruptor"];

    /// <summary>
    /// "Tank" gives 4; an unknown word gives 0, just like "none".
    /// </summary>
    public static int ParseName(string name) => NameTable.ValueOf(Names, name);
}
