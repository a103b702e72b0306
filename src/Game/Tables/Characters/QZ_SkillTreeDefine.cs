namespace Lanternfall.Game.Tables.Characters;

/// <summary>The skills that one character can learn, in the order in which screens list them.</summary>
public sealed class QZ_SkillTreeDefine
{
    public int charID;
    public readonly List<QZ_SkillTreeSkill> skillList = [];
    public List<int> defaultSkill = [];
}
