namespace Lanternfall.Game.Tables.Skills;

/// <summary>The first of the active skill slots that a skill fits; a normal skill also fits the next.</summary>
public enum QZ_SlotType
{
    BASIC = 0,
    NORMAL = 1,
    SPECIAL = 3,
}
