namespace Lanternfall.LocalServer.Battles;

/// <summary>One creature of a wave; the id 0 leaves its slot empty.</summary>
public sealed record Enemy(int Id, Enemy.Strength Power)
{
    public bool Empty => Id == 0;

    public double Scale { get; init; } = 1;

    /// <summary>Which of the enemy table's skill groups it uses.</summary>
    public int Skill { get; init; } = 1;

    /// <summary>Which of the enemy table's scripts it follows; 0 for none.</summary>
    public int Command { get; init; }

    public List<Loot> DeadDrop { get; } = [];

    /// <summary>The factors on the enemy table's numbers, and the level.</summary>
    public sealed record Strength(double Hp, double Stats, int SkillLv)
    {
        /// <summary>As much as keepers grow.</summary>
        const double GrowthPerLevel = 0.06;

        public static Strength AtLevel(int level, double toughness = 1)
        {
            var factor = 1 + GrowthPerLevel * (level - 1);
            return new Strength(Math.Round(factor * toughness, 2), Math.Round(factor, 2), level);
        }
    }
}
