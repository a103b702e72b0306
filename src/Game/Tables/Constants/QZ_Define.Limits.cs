/*
 * Collects the sizes and upper bounds for parties, characters, the player and lists, all of them
 * const and without state. Some depend on each other or on numbers among the ids, and only the
 * level table's size is computed from its partner, so the rest have to be kept in step by hand.
 */
namespace Lanternfall.Game.Tables.Constants;

public static partial class QZ_Define
{
    // Parties.
    public const int MAX_PARTY = 5;
    public const int MAX_PARTY_DEFAULT = 5;
    public const int MAX_PARTY_MEMBER = 5;
    /// <summary>
    /// Equals the highest PVP_TYPE number, not the count with PVP_TYPE_NONE, so an array indexed by
    /// type needs 3 + 1 places.
    /// </summary>
    public const int MAX_PVP_TYPE = 3;

    /// <summary>The party slots of the one-against-one arena. <see cref="QZ_BattleDefine"/> has its field slots.</summary>
    public const int MAX_PARTY_MEMBER_PVP_1 = 3;

    // Characters.
    public const int MAX_LEVEL = 200;
    public const int MAX_RARE = 5;
    public const int MAX_CHAR_POWER_UP = 15;
    public const int MAX_CHAR_EQUIP_SLOT = 6;
    /// <summary>
    /// Slots run from 0 to 3, and SPECIAL_SKILL_SLOT is the last, so a smaller count would cut it
    /// off.
    /// </summary>
    public const int MAX_ACTIVE_SKILL_SLOT = 4;
    public const int BASIC_SKILL_SLOT = 0;
    public const int SPECIAL_SKILL_SLOT = 3;
    public const int MAX_EDITOR_CHARACTER_DEFINE = 9999;
    public const int DEFAULT_MAX_SYNC_RATE = 70;
    public const int ALL_SYNC_GROUP = 999999;

    // The player.
    public const int MAX_PLAYER_LEVEL = 999;
    /// <summary>
    /// One more than the top level, so that a level can be its own index: 999 + 1 = 1000 places, 0
    /// to 999.
    /// </summary>
    public const int PLAYER_LEVEL_TABLE_SIZE = MAX_PLAYER_LEVEL + 1;
    public const int MAX_GUILD_LEVEL = 20;
    public const int MAX_EXPLORE_DEFAULT = 1;
    public const int MAX_QUEST_FLAG = 99999;
    public const int DEFAULT_FRIEND_GACHA_POINT = 200;

    // Lists.
    public const int MAX_SELECT = 5;
    public const int MAX_SELL_CHAR = 10;
    public const int MAX_ASSIST_LIST = 20;
    public const int MAX_PVP_OPPONENT = 3;
    public const int MAX_BATTLE_ITEM_LIST = 5;
    public const int MAX_ITEM_LIST = 100;
    public const int MAX_FRIEND_LIST = 100;
    public const int INIT_CHAR_DATA_LIMIT = 30;
}
