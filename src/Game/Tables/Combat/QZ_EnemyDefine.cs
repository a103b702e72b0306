namespace Lanternfall.Game.Tables.Combat;

/// <summary>A character as an enemy: its base stats, and the numbered groups from which a wave's entry picks.</summary>
public sealed class QZ_EnemyDefine
{
    public int ID;
    public readonly QZ_CharStats stats = new();

    /// <summary>Each group lists the active skills in slot order.</summary>
    public readonly Dictionary<int, List<KX_EnemySkill>> enemySkillMap = [];

    public readonly Dictionary<int, List<KX_EnemySkill>> enemyPassiveMap = [];

    /// <summary>Each group is a script: skill id, target slot, skill id, target slot and so on, one pair a turn.</summary>
    public readonly Dictionary<int, List<int>> enemyCommandMap = [];
}
