namespace Lanternfall.Game.Tables.Skills;

/// <summary>The kind of a skill. Only an attack deals damage.</summary>
public enum KX_SkillType
{
    ATTACK = 1,
    DEFENCE = 2,
    SUPPORT = 3,
}
