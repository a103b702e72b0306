namespace Lanternfall.Game.Battle.Enemies;

/// <summary>The multipliers that make one occurrence of an enemy stronger or weaker than its table record.</summary>
public sealed class QZ_EnemyPower
{
    public float hpPower = 1;
    public float statsPower = 1;

    /// <summary>The level of the enemy and of all its skills.</summary>
    public int skillLv = 1;

    public void Reset() => (hpPower, statsPower, skillLv) = (1, 1, 1);

    public void Copy(QZ_EnemyPower other) => (hpPower, statsPower, skillLv) = (other.hpPower, other.statsPower, other.skillLv);

    public void ParseJSONObject(JsonValue jsonObject)
    {
        foreach (var (key, value) in jsonObject.Members)
        {
            if (key.Is("hp")) hpPower = value.Float;
            else if (key.Is("stats")) statsPower = value.Float;
            else if (key.Is("skillLv") || key.Is("level")) skillLv = value.Int;
        }
    }
}
