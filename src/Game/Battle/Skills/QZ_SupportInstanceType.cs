namespace Lanternfall.Game.Battle.Skills;

/// <summary>Where an applied skill instance came from.</summary>
public enum QZ_SupportInstanceType
{
    NONE = 0,
    KX_SKILL_INSTANCE = 1,
    KX_PRE_SKILL_INSTANCE = 2,
    KX_POST_SKILL_INSTANCE = 3,
    KX_ITEM_INSTANCE = 4,
    KX_TERRAIN_STATE_INSTANCE = 5,
}
