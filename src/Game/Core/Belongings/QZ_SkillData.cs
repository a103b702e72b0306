namespace Lanternfall.Game.Core.Belongings;

/// <summary>A skill that a character has, and its level.</summary>
public sealed class QZ_SkillData
{
    public int id;
    public int level;
}
