namespace Lanternfall.Game.Tables.Skills;

/// <summary>How a passive skill works.</summary>
public enum QZ_PassiveType
{
    ABILITY = 0,
    ENCHANTMENT = 1,
    TRIGGER = 2,
}
