namespace Lanternfall.Game.Tables.Skills;

/// <summary>The skills of characters, enemies and bosses, which share one range of ids.</summary>
public sealed class KX_SkillTable() : SkillMapTable<KX_SkillTable>("QZ_Skill", "QZ_SkillEnemy", "QZ_SkillBoss")
{
    public static KX_SkillTable Instance => FindOrCreate("SkillTable");
}
