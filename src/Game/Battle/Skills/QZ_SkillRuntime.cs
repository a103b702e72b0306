namespace Lanternfall.Game.Battle.Skills;

/// <summary>One skill that an actor holds in battle, with its level and cooldown.</summary>
public sealed class QZ_SkillRuntime
{
    public int skillID;
    public int skillLevel;

    /// <summary>The turns until the skill may be chosen again.</summary>
    public int cooldown;

    public int useCount;
    public KX_SkillDefine? skillDefine;

    public void Reset()
    {
        skillID = skillLevel = cooldown = useCount = 0;
        skillDefine = null;
    }

    public void SetCooldown()
    {
        if (skillDefine != null) cooldown = skillDefine.cooldown;
    }
}
