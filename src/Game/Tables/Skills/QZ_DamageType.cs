namespace Lanternfall.Game.Tables.Skills;

/// <summary>Which defence weighs against an attack: armor, resist or none.</summary>
public enum QZ_DamageType
{
    PHYSICAL = 0,
    MAGICAL = 1,
    DIRECT = 2,
}
