/*
 * Gives each state one bit of a ulong, so an actor's states combine with OR and are tested with
 * HasAny. Looks pairs the bits with names and icons, and ByBit spreads it into two arrays indexed
 * by bit number, which name parsing and debug text then use. Static fields are initialized from
 * top to bottom, so Looks has to stay above spriteName and buffStateName. A new state needs a
 * constant and a row in Looks.
 */
using System.Collections.Immutable;

namespace Lanternfall.Game.Battle.Units;

/// <summary>The buffs and abnormal states of an actor, as bits of a set, with their names and icons.</summary>
public static class QZ_BuffState
{
    /// <summary>
    /// The length of the arrays indexed by bit number, which allows bits 0 to 43. The highest in
    /// use is 42; a row with a bit above 43 would make ByBit throw while the class initializes.
    /// </summary>
    public const int MAX_STATE = 44;

    public const ulong NONE = 0;
    public const ulong STR_UP = 1UL << 0;
    public const ulong STR_DOWN = 1UL << 1;
    public const ulong INT_UP = 1UL << 2;
    public const ulong INT_DOWN = 1UL << 3;
    public const ulong DEX_UP = 1UL << 4;
    public const ulong DEX_DOWN = 1UL << 5;
    public const ulong ARMOR_UP = 1UL << 6;
    public const ulong ARMOR_DOWN = 1UL << 7;
    public const ulong RESIST_UP = 1UL << 8;
    public const ulong RESIST_DOWN = 1UL << 9;
    public const ulong HP_LIMIT_UP = 1UL << 10;
    public const ulong HP_LIMIT_DOWN = 1UL << 11;
    public const ulong CRITICAL_UP = 1UL << 12;
    public const ulong PENETRATION_ADD = 1UL << 13;
    public const ulong AMPLIFIER_ADD = 1UL << 14;
    public const ulong HEAL_UP = 1UL << 15;
    public const ulong TENACITY_ADD = 1UL << 16;
    public const ulong WILL_ADD = 1UL << 17;
    /// <summary>
    /// Bits 18 and 19 belong to no state, nor do 32 to 39 further down; the name and icon arrays
    /// hold empty texts there.
    /// </summary>
    public const ulong FEAR = 1UL << 20;
    public const ulong SILENCE = 1UL << 21;
    public const ulong BURN = 1UL << 22;
    public const ulong BLEED = 1UL << 23;
    public const ulong FREEZE = 1UL << 24;
    public const ulong STONE = 1UL << 25;
    public const ulong PARALYSIS = 1UL << 26;
    public const ulong STUN = 1UL << 27;
    public const ulong SLEEP = 1UL << 28;
    public const ulong POISON = 1UL << 29;
    public const ulong BLIND = 1UL << 30;
    public const ulong TAUNT = 1UL << 31;
    /// <summary>
    /// The UL suffix is essential from here on: an int shift uses just the low five bits of its
    /// count, so 1 &lt;&lt; 40 would equal 1 &lt;&lt; 8, which is RESIST_UP.
    /// </summary>
    public const ulong HP_REGEN = 1UL << 40;
    public const ulong DAMAGE_UP = 1UL << 41;
    public const ulong DAMAGE_DOWN = 1UL << 42;

    /// <summary>
    /// TAUNT and DAMAGE_DOWN are not in this set, so a test against it passes over them.
    /// </summary>
    public const ulong ALL_NEGATIVE_STATE = STR_DOWN | INT_DOWN | DEX_DOWN | ARMOR_DOWN | RESIST_DOWN | HP_LIMIT_DOWN
        | FEAR | SILENCE | BURN | BLEED | FREEZE | STONE | PARALYSIS | STUN | SLEEP | POISON | BLIND;

    /// <summary>The states in which an actor takes critical hits, and which a hit ends.</summary>
    public const ulong Defenceless = FREEZE | STONE | SLEEP;

    /// <summary>
    /// Rows are placed by their State, so their order is free, but each State must be a single bit.
    /// An empty icon means that the state has none.
    /// </summary>
    static readonly ImmutableArray<(ulong State, string Name, string Icon)> Looks =
    [
        (STR_UP, "strAdd", "condition_icon013"),
        (STR_DOWN, "strDown", "condition_icon018"),
        (INT_UP, "intAdd", "condition_icon014"),
        (INT_DOWN, "intDown", "condition_icon019"),
        (DEX_UP, "dexAdd", "condition_icon017"),
        (DEX_DOWN, "dexDown", "condition_icon022"),
        (ARMOR_UP, "armorAdd", "condition_icon015"),
        (ARMOR_DOWN, "armorDown", "condition_icon020"),
        (RESIST_UP, "resistAdd", "condition_icon016"),
        (RESIST_DOWN, "resistDown", "condition_icon021"),
        (HP_LIMIT_UP, "hpAdd", ""),
        (HP_LIMIT_DOWN, "hpDown", ""),
        (CRITICAL_UP, "criticalAdd", ""),
        (PENETRATION_ADD, "penetrationAdd", ""),
        (AMPLIFIER_ADD, "amplifierAdd", ""),
        (HEAL_UP, "healAdd", ""),
        (TENACITY_ADD, "tenacityAdd", ""),
        (WILL_ADD, "willAdd", ""),
        (FEAR, "fear", "condition_icon001"),
        (SILENCE, "silence", "condition_icon002"),
        (BURN, "burn", "condition_icon003"),
        (BLEED, "bleed", "condition_icon004"),
        (FREEZE, "freeze", "condition_icon005"),
        (STONE, "stone", "condition_icon006"),
        (PARALYSIS, "paralysis", "condition_icon007"),
        (STUN, "stun", "condition_icon008"),
        (SLEEP, "sleep", "condition_icon009"),
        (POISON, "poison", "condition_icon010"),
        (BLIND, "blind", "condition_icon011"),
        (TAUNT, "taunt", "condition_icon012"),
        (HP_REGEN, "hpRegen", ""),
        (DAMAGE_UP, "damageAdd", ""),
        (DAMAGE_DOWN, "damageDown", ""),
    ];

    /// <summary>The icon on an actor's card by bit number; empty for none.</summary>
    public static readonly ImmutableArray<string> spriteName = ByBit(look => look.Icon);

    /// <summary>The name in skill texts by bit number; empty for a bit that is no state.</summary>
    public static readonly ImmutableArray<string> buffStateName = ByBit(look => look.Name);

    /// <summary>
    /// One of the five is enough. PARALYSIS and STUN stop an actor from acting but are not part of
    /// Defenceless, so the two sets are not interchangeable.
    /// </summary>
    public static bool IsNoActionState(ulong buffState) => buffState.HasAny(FREEZE | STONE | PARALYSIS | STUN | SLEEP);

    /// <summary>
    /// Takes a single name and ignores case: "STRDOWN" is found at index 1 and gives the flag 2.
    /// </summary>
    public static ulong ParseName(string stateName) => NameTable.FlagOf(buffStateName, stateName);

    /// <summary>
    /// Lists names from the lowest bit up: STR_UP | POISON gives "strAdd poison " with the blank at
    /// the end.
    /// </summary>
    public static string FormatDebugString(ulong bitmap) => NameTable.Describe(buffStateName, bitmap);

    /// <summary>The state of a name, among those whose landings on an actor can be capped.</summary>
    public static ulong ParseLimitNegativeBuffStateName(string stateName) => stateName.ToLowerInvariant() switch
    {
        "armordown" => ARMOR_DOWN,
        "paralysis" => PARALYSIS,
        "poison" => POISON,
        "strdown" => STR_DOWN,
        "stun" => STUN,
        "sleep" => SLEEP,
        "damageup" => DAMAGE_UP,
        "bleed" => BLEED,
        _ => NONE,
    };

    /// <summary>
    /// Starts from empty texts so that a bit without a row reads as "" and not as null.
    /// </summary>
    static ImmutableArray<string> ByBit(Func<(ulong State, string Name, string Icon), string> column)
    {
        var texts = Enumerable.Repeat("", MAX_STATE).ToArray();
        // The count of trailing zeros turns a flag into its index: FEAR, 1UL << 20, goes to 20.
        foreach (var look in Looks) texts[BitOperations.TrailingZeroCount(look.State)] = column(look);
        return [.. texts];
    }
}
