namespace Lanternfall.Game.Battle.Enemies;

/// <summary>One skill of an enemy's skill or passive group. In battle the entry's power decides its level.</summary>
public sealed class KX_EnemySkill
{
    public int skillID;
    public int skillLevel;
}
