namespace Lanternfall.Game.Battle.Enemies;

/// <summary>What an enemy gains in HP, STR and armor with each raid level.</summary>
public sealed class QZ_EnemyStatGrowth
{
    public int hp;
    public int atk;
    public int def;

    public void Reset() => hp = atk = def = 0;
}
