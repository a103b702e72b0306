namespace Lanternfall.Game.Tables.Skills;

/// <summary>The skills of summons, with ids of their own.</summary>
public sealed class QZ_SummonTable() : SkillMapTable<QZ_SummonTable>("QZ_Summon")
{
    public static QZ_SummonTable Instance => Live;
}
