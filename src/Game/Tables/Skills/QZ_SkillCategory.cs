namespace Lanternfall.Game.Tables.Skills;

/// <summary>Whether a skill is chosen as a command or works by itself.</summary>
public enum QZ_SkillCategory
{
    ACTIVE = 0,
    PASSIVE = 1,
}
