namespace Lanternfall.Game.Screens.Battle.Effects;

/// <summary>What a drop on the field stands for. Battles drop items only.</summary>
public enum QZ_DropType
{
    INVALID,
    MONEY,
    SOUL,
    S_STONE,
    R_STONE,
    BS_STONE,
    BR_STONE,
    EXP,
    ITEM,
    TREASURE,
    EGG_1,
    EGG_2,
    EGG_3,
    EGG_4,
    EGG_5,
    POINT,
    EX_TICKET,
}
