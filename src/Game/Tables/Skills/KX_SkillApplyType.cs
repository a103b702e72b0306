namespace Lanternfall.Game.Tables.Skills;

/// <summary>How long the effect of a skill stays on its target.</summary>
public enum KX_SkillApplyType
{
    FOREVER = 1,
    ONCE = 2,
    TURN = 3,
}
