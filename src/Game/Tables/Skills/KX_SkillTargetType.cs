namespace Lanternfall.Game.Tables.Skills;

/// <summary>Whom a skill is aimed at.</summary>
public enum KX_SkillTargetType
{
    SELF = 1,
    TEAM = 2,
    ALLY = 3,
    ENEMY = 4,
    ALL_ENEMY = 5,
    TEAM_EXCLUDE_SELF = 6,
    ENVIRONMENT = 8,
}
