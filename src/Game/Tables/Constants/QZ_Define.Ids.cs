/*
 * Names the whole numbers by which the game tells modes, arena types, features, layers, tutorial
 * steps and sort keys apart, and the offsets that split shared id ranges. Everything here is
 * const, so there is no state and no order of calls, and callers reach it through QZ_Define like
 * the limits and helpers in the class's other parts. The compiler copies a const into the code
 * that uses it, so a changed number needs a rebuild of each assembly that reads it.
 */
namespace Lanternfall.Game.Tables.Constants;

public static partial class QZ_Define
{
    /// <summary>
    /// Zero is a real mode here, so an int field that nobody has set reads as a normal quest; among
    /// the arena types below, 0 means none.
    /// </summary>
    public const int GAME_MODE_NORMAL_QUEST = 0;
    public const int GAME_MODE_TIME_ATTACK = 1;
    public const int GAME_MODE_TIME_VS = 2;
    public const int GAME_MODE_PVP = 3;
    public const int GAME_MODE_SNATCH = 4;
    public const int GAME_MODE_GUILD_QUEST = 5;
    public const int GAME_MODE_RAID_BOSS = 6;

    public const int PVP_TYPE_NONE = 0;
    public const int PVP_TYPE_1VS1X3 = 1;
    public const int PVP_TYPE_5VS5X1 = 2;
    public const int PVP_TYPE_3VS3X3 = 3;

    // Indices into the feature table.
    public const int FEATURE_NONE = 0;
    public const int FEATURE_GUILD = 1;
    public const int FEATURE_SHOP = 2;
    public const int FEATURE_PVP = 3;
    public const int FEATURE_EXPLORE = 4;
    /// <summary>
    /// The numbers 5 to 12 have no name here, so this bound can't be worked out from the last named
    /// feature.
    /// </summary>
    public const int FEATURE_MAX = 13;

    // Drawing layers.
    public const int UI_LAYER = 5;
    public const int BATTLE_LAYER = 8;
    public const int BATTLE_EFFECT_LAYER = 9;
    public const int PLAYER_LAYER = 10;
    public const int CUT_IN_FRONT_LAYER = 11;

    public const int UI_HIMTS_CHAR = 1;

    // Tutorial steps are recorded like cleared quests, so no quest may have one of these ids.
    public const int TUTORIAL_QUEST_ENTRY = 1000;
    public const int TUTORIAL_EVOLVE = 1001;
    public const int TUTORIAL_NEW_GAME = 1001;
    public const int TUTORIAL_UPGRADE = 1002;
    public const int TUTORIAL_SHOP = 1004;
    public const int TUTORIAL_ENTERTAIN = 1005;
    public const int TUTORIAL_GACHA_1 = 1010;
    public const int TUTORIAL_GACHA_2 = 1011;
    public const int TUTORIAL_MAP = 1020;
    public const int TUTORIAL_CHAR_LIST = 1030;
    public const int TUTORIAL_CHAR_INFO = 1040;
    public const int TUTORIAL_EQUIP_6 = 1041;
    public const int TUTORIAL_CHAOS = 1050;
    public const int TUTORIAL_EXPLORE = 1060;
    public const int TUTORIAL_PVP = 1070;
    public const int TUTORIAL_GUILD = 1080;
    public const int TUTORIAL_CHAPTER_3 = 1090;

    /// <summary>
    /// These two lie far outside the block from 1000 to 1090, so a range test on that block doesn't
    /// catch them.
    /// </summary>
    public const int TUTORIAL_QUEST_2 = 10112;
    public const int TUTORIAL_QUEST_3 = 10113;

    // Sort keys of the character lists.
    public const int SORT_DEFAULT = 0;
    public const int SORT_ID = 1;
    public const int SORT_RARE = 2;
    public const int SORT_COST = 3;
    public const int SORT_LV = 4;
    public const int SORT_ELE = 5;
    public const int SORT_HP = 6;
    public const int SORT_ATK = 7;
    public const int SORT_DEF = 8;
    public const int SORT_HEL = 9;
    public const int SORT_TYPE = 10;
    public const int SORT_RACE = 11;
    public const int SORT_DEX = 12;
    public const int SORT_INT = 13;
    public const int SORT_ARMOR = 14;
    public const int SORT_RESIST = 15;
    public const int SORT_CRIT = 16;
    /// <summary>
    /// The keys jump from 16 to 19, so a loop that counts through them meets two numbers without a
    /// name.
    /// </summary>
    public const int SORT_POWER = 19;

    // Bases in the string table.
    public const int CHAR_NAME_ID_OFFSET = 600000;
    public const int TICKET_NAME_ID_OFFSET = 1900000;

    // Item id ranges.
    public const int EQUIP_SHARD_ID_OFFSET = 10000;
    public const int SYSTEM_ITEM_ID_BEGIN = 15001;
    /// <summary>
    /// The same number as CHAR_SHARD_ID_OFFSET, so neither can move without a look at the other.
    /// </summary>
    public const int SYSTEM_ITEM_ID_END = 20000;
    public const int CHAR_SHARD_ID_OFFSET = 20000;
}
