using System.Collections.Immutable;

namespace Lanternfall.Game.Battle.Units;

/// <summary>The elements of characters and attacks, and how they fare against each other.</summary>
public static class QZ_UnitType
{
    public const int NONE = 0;
    public const int WIND = 1;
    public const int FIRE = 2;
    public const int WATER = 3;
    public const int EARTH = 4;
    public const int LIGHTNING = 5;
    public const int DRAGON = 6;
    public const int BEAST = 7;
    public const int FIGHTING = 8;

    static readonly ImmutableArray<string> Names =
        ["none", "wind", "fire", "water", "earth", "lightning", "dragon", "beast", "fighting"];

    /// <summary>
    /// Indexed by the attack's type, then the defender's. It is not symmetric: wind and fire each beat the other.
    /// </summary>
    static readonly ImmutableArray<ImmutableArray<int>> advantageTable =
    [
        [0, 0, 0, 0, 0, 0, 0, 0, 0],
        [0, -1, 1, -1, 1, 0, -1, 1, 0],
        [0, 1, -1, -1, 0, 0, -1, 1, 1],
        [0, 0, 1, -1, 1, -1, 1, -1, 0],
        [0, -1, 1, 0, -1, 1, 0, 1, -1],
        [0, 1, -1, 1, -1, -1, 0, 0, 1],
        [0, 1, 0, 1, -1, 1, 0, 0, -1],
        [0, 0, -1, 0, 1, -1, 1, 0, 1],
        [0, -1, 0, 1, 0, 1, 1, -1, 0],
    ];

    public static int ParseName(string name) => NameTable.ValueOf(Names, name);

    public static int GetAdvantageValue(int attackType, IEnumerable<int> defenceTypeList) =>
        defenceTypeList.Sum(type => advantageTable[attackType][type]);

    /// <summary>The factor on the damage of an attack of this type against a character.</summary>
    public static float GetAdvantage(int attackType, QZ_CharacterDefine defenceChar) =>
        GetAdvantagePower(GetAdvantageValue(attackType, defenceChar.type));

    public static float GetAdvantagePower(int advantageValue) => advantageValue switch
    {
        -2 => 0.6f,
        -1 => 0.75f,
        1 => 1.2f,
        2 => 1.4f,
        _ => 1f,
    };
}
