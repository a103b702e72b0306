namespace Lanternfall.Game.Tables.Rewards;

/// <summary>The kind of a single reward.</summary>
public enum KX_LoginGiftType
{
    INVALID,
    MONEY,
    FRIEND_POINT,
    MAGIC_STONE,
    CHARACTER,
    ITEM,
    GACHA_TICKET,
    STAMINA_TICKET,
    CONTINUE_TICKET,
    GACHA_TICKET_EX,
    ENERGY_TICKET,
    QUEST_TICKET,
}
