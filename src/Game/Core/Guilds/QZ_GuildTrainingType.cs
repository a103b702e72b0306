/*
 * Indexes into QZ_GuildTraining.statLv, which also form its JSON keys: GUILD_TRAINING_DEX travels
 * as "stat4".
 */
namespace Lanternfall.Game.Core.Guilds;

/// <summary>The stats that a guild member can train.</summary>
public static class QZ_GuildTrainingType
{
    public const int GUILD_TRAINING_HP = 1;
    public const int GUILD_TRAINING_ATK = 2;
    public const int GUILD_TRAINING_INT = 3;
    public const int GUILD_TRAINING_DEX = 4;
    public const int GUILD_TRAINING_DEF = 5;
    public const int GUILD_TRAINING_RESIST = 6;
    /// <summary>
    /// Highest index plus one: six stats and entry 0, which belongs to none.
    /// </summary>
    public const int GUILD_TRAINING_ARRAY_SIZE = 7;
}
