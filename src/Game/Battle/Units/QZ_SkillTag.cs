/*
 * Gives each skill tag one bit, so that a skill's tags fit in a ulong and two sets can be compared
 * with one AND. Names translates between words and bits by position alone, so a new tag needs a
 * constant and a name at the same index.
 */
using System.Collections.Immutable;

namespace Lanternfall.Game.Battle.Units;

/// <summary>The tags of skills, as bits of a set. Dodging, critical hits, triggers and the AI compare them.</summary>
public static class QZ_SkillTag
{
    public const ulong NORMAL = 1UL << 0;
    public const ulong SPEED = 1UL << 1;
    public const ulong SURPRISE = 1UL << 2;
    public const ulong COUNTER = 1UL << 3;
    public const ulong TOAIR = 1UL << 4;
    public const ulong TOGROUND = 1UL << 5;
    public const ulong BULLET = 1UL << 6;
    public const ulong LIGHT = 1UL << 7;
    public const ulong FALLDOWN = 1UL << 8;
    public const ulong GROUND = 1UL << 9;
    public const ulong FLASH = 1UL << 10;
    public const ulong GROUP = 1UL << 11;
    public const ulong SPREAD = 1UL << 12;
    public const ulong COMBO = 1UL << 13;
    public const ulong BREAK = 1UL << 14;
    public const ulong GUARD = 1UL << 15;
    public const ulong STEALTH = 1UL << 16;
    public const ulong FLYING = 1UL << 17;
    public const ulong DIVING = 1UL << 18;
    /// <summary>
    /// Not the TAUNT of QZ_BuffState, which is bit 31. Both sets are plain ulong values, so the
    /// compiler does not notice when they are mixed.
    /// </summary>
    public const ulong TAUNT = 1UL << 19;
    public const ulong COVER = 1UL << 20;
    public const ulong HEAL = 1UL << 21;
    public const ulong BUFF = 1UL << 22;
    public const ulong DEBUFF = 1UL << 23;
    public const ulong ABNORMAL = 1UL << 24;
    public const ulong TOSTEALTH = 1UL << 25;
    public const ulong FIERCE = 1UL << 26;
    public const ulong CLOSE_RANGE = 1UL << 27;
    public const ulong LONG_RANGE = 1UL << 28;

    /// <summary>
    /// The last two words have no underscore, unlike their constants: "closerange" gives bit 27,
    /// while "CLOSE_RANGE" is unknown and gives no bit.
    /// </summary>
    static readonly ImmutableArray<string> Names =
    [
        "NORMAL", "SPEED", "SURPRISE", "COUNTER", "TOAIR", "TOGROUND", "BULLET", "LIGHT", "FALLDOWN", "GROUND", "FLASH",
        "GROUP", "SPREAD", "COMBO", "BREAK", "GUARD", "STEALTH", "FLYING", "DIVING", "TAUNT", "COVER", "HEAL", "BUFF",
        "DEBUFF", "ABNORMAL", "TOSTEALTH", "FIERCE", "CLOSERANGE", "LONGRANGE",
    ];

    public static ulong ParseName(string name) => NameTable.FlagOf(Names, name);

    public static string FormatDebugString(ulong bitmap) => NameTable.Describe(Names, bitmap);
}
