/*
 * Keys by which QZ_GuildInfo picks a blessing's start stamp and finds its table row; other numbers
 * give stamp 0.
 */
namespace Lanternfall.Game.Core.Guilds;

/// <summary>The blessings that a guild can buy.</summary>
public static class QZ_GuildBlessingType
{
    public const int GUILD_BLESSING_UNDEFINED = 0;
    public const int GUILD_BLESSING_STATS_UP = 1;
    public const int GUILD_BLESSING_MONEY_DROP_UP = 2;
    public const int GUILD_BLESSING_EXP_UP = 3;
    /// <summary>
    /// Equals the highest type, since types start at 1.
    /// </summary>
    public const int GUILD_BLESSING_TYPE_COUNT = 3;
}
