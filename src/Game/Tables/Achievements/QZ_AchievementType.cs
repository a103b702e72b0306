/*
 * Gives names to two unrelated sets of integers. The list numbers serve
 * QZ_AchievementTable.FindForUpdate, which divides a record's id by IdsPerList and picks the list
 * whose number equals the quotient. The codes after them say what an achievement counts and are
 * matched against data files, so changing a number here changes the meaning of files that already
 * use it. Both sets are plain ints, and the compiler does not keep them apart: GROUP_N and LOGIN
 * are both 1.
 */
namespace Lanternfall.Game.Tables.Achievements;

/// <summary>The achievement table's lists, and the codes by which its files say what an achievement counts.</summary>
public static class QZ_AchievementType
{
    // The lists: normal, per character and event. They have nothing to do with a record's display group.
    public const int GROUP_NONE = 0;
    /// <summary>
    /// FindForUpdate maps GROUP_N to normal, GROUP_C to CharLimit and GROUP_E to achEvent. A
    /// quotient of 0 or above 3 matches no list and is logged as an error.
    /// </summary>
    public const int GROUP_N = 1;
    /// <summary>
    /// Has the same value as GROUP_C, so one switch cannot hold a case for both.
    /// </summary>
    public const int GROUP_T = 2;
    public const int GROUP_C = 2;
    public const int GROUP_E = 3;

    /// <summary>
    /// The codes run from 0 to 58 but skip 22, 55 and 56, so do not treat them as a gapless range.
    /// </summary>
    public const int NONE = 0;
    public const int LOGIN = 1;
    public const int LEVEL = 2;
    public const int CHAR = 3;
    public const int QUEST = 4;
    public const int FRIEND = 5;
    public const int ASSIST = 6;
    public const int KILL = 7;
    public const int QUEST_TYPE = 8;
    public const int KILL_ID = 9;
    public const int COMPLETE = 10;
    public const int QUEST_LIST = 11;
    public const int QUEST_LIST_R = 12;
    public const int UPGRADE = 13;
    public const int CHAR3RARE = 14;
    public const int CHAR5RARE = 15;
    public const int ASSIST_ASTRANGER = 16;
    public const int GACHA_FRIEND = 17;
    public const int GACHA_RARE = 18;
    public const int EVOLVE = 19;
    public const int DUNGOEN_MONEY = 20;
    public const int OVERKILL = 21;
    public const int FRIEND_ADD = 23;
    public const int TERRAIN = 24;
    public const int CHAR_LEVEL = 25;
    public const int GIFT_EXCHANGE = 26;
    public const int GIFT_EXCHANGE_MONEY = 27;
    public const int GIFT_EXCHANGE_SOUL = 28;
    public const int KEY_OPEN_QUEST = 29;
    public const int KEY_OPEN_QUEST_ID = 30;
    public const int USE_STAMINA = 31;
    public const int SELL_CHAR = 32;
    public const int BUY_STAMINA = 33;
    public const int BUY_SKILL = 34;
    public const int BUY_MONEY = 35;
    public const int HEART = 36;
    public const int SKILL = 37;
    public const int QUEST_HARD = 38;
    public const int QUEST_SPECIAL = 39;
    public const int BUY_STONE = 40;
    public const int USE_STONE = 41;
    public const int QUEST_LOSE = 42;
    public const int EXPLORE = 43;
    public const int SNATCH = 44;
    public const int PVP = 45;
    public const int PVP_WIN = 46;
    public const int PVP_LOSE = 47;
    public const int PVP_WIN_COMBO = 48;
    public const int GUILD_DONATE = 49;
    public const int USE_MONEY = 50;
    public const int GUILD_DONATE_TOTAL = 51;
    public const int TOTAL_SKIN = 52;
    public const int SNATCH_WIN = 53;
    public const int SNATCH_LOSE = 54;
    public const int GACHA_CONTRIBUTION = 57;
    public const int GACHA = 58;
}
