/*
 * Lays out the number space of the icon ids. A kind of icon gets an offset to which the thing's
 * own number is added, while single icons, such as currencies, have fixed ids just above the
 * system offset. The gap up to the next offset limits how many numbers a kind can use before its
 * ids run into the next kind's.
 */
namespace Lanternfall.Game.Tables.Constants;

public static partial class QZ_Define
{
    // Every icon has one global id: the offset of its kind plus the thing's own number.
    public const int ITEM_ICON_ID_OFFSET = 0;
    /// <summary>
    /// Character 12 has icon 20012. Items start at 0, so an item numbered 20000 or more would land
    /// among the characters.
    /// </summary>
    public const int CHAR_ICON_ID_OFFSET = 20000;
    public const int EQUIP_ICON_ID_OFFSET = 30000;
    /// <summary>
    /// The offsets and ids written in terms of this one move with it when it changes.
    /// </summary>
    public const int SYSTEM_ICON_ID_OFFSET = 100000;
    public const int GUILD_SYSTEM_ICON_ID_OFFSET = SYSTEM_ICON_ID_OFFSET + 100;
    public const int GUILD_TRAIN_ICON_ID_OFFSET = SYSTEM_ICON_ID_OFFSET + 100;
    /// <summary>
    /// Achievement 7 has icon 100407; number 100 would already be 100500, the first id of the
    /// character types.
    /// </summary>
    public const int ACHIEVEMENT_ICON_ID_OFFSET = SYSTEM_ICON_ID_OFFSET + 400;
    public const int CHAR_TYPE_ICON_ID_OFFSET = SYSTEM_ICON_ID_OFFSET + 500;
    public const int CHAR_SUB_TYPE_ICON_ID_OFFSET = SYSTEM_ICON_ID_OFFSET + 600;
    /// <summary>
    /// Skill 250 has icon 110250, and 10000 numbers fit before the player icons begin at 120000.
    /// </summary>
    public const int SKILL_ICON_ID_OFFSET = SYSTEM_ICON_ID_OFFSET + 10000;
    public const int PLAYER_ICON_ID_OFFSET = SYSTEM_ICON_ID_OFFSET + 20000;
    public const int SUMMON_ICON_ID_OFFSET = SYSTEM_ICON_ID_OFFSET + 30000;

    /// <summary>Both the sweep ticket's item id and its icon id.</summary>
    public const int ICON_ID_SWEEP_TICKET = 15001;

    /// <summary>
    /// The single icons from here on stay below SYSTEM_ICON_ID_OFFSET + 100, where the guild icons
    /// start, and a new one has to do the same.
    /// </summary>
    public const int ICON_ID_STONE = SYSTEM_ICON_ID_OFFSET + 1;
    public const int ICON_ID_MONEY = SYSTEM_ICON_ID_OFFSET + 2;
    public const int ICON_ID_FRIEND = SYSTEM_ICON_ID_OFFSET + 3;
    public const int ICON_ID_TICKET = SYSTEM_ICON_ID_OFFSET + 4;
    public const int ICON_ID_FILL_STAMINA = SYSTEM_ICON_ID_OFFSET + 6;
    public const int ICON_ID_CONTINUE = SYSTEM_ICON_ID_OFFSET + 7;
    public const int ICON_ID_QUEST_KEY = SYSTEM_ICON_ID_OFFSET + 8;
    public const int ICON_ID_STAMINA = SYSTEM_ICON_ID_OFFSET + 9;
    public const int ICON_ID_GUILD_WEALTH = SYSTEM_ICON_ID_OFFSET + 10;
    public const int ICON_ID_GUILD_CONTRIBUTION = SYSTEM_ICON_ID_OFFSET + 11;
    public const int ICON_ID_SOUL = SYSTEM_ICON_ID_OFFSET + 12;
    public const int ICON_ID_SKILL_POINT = SYSTEM_ICON_ID_OFFSET + 13;
    public const int ICON_ID_PRESENT = SYSTEM_ICON_ID_OFFSET + 14;
    public const int ICON_ID_AUTO_TICKET = SYSTEM_ICON_ID_OFFSET + 15;

    // The experience icon carries lettering, so there is one for each language.
    public const int ICON_ID_EXP = SYSTEM_ICON_ID_OFFSET + 50;
    public const int ICON_ID_EXP_JP = SYSTEM_ICON_ID_OFFSET + 51;
    public const int ICON_ID_EXP_SC = SYSTEM_ICON_ID_OFFSET + 52;
    public const int ICON_ID_EXP_EN = SYSTEM_ICON_ID_OFFSET + 53;
}
