namespace Lanternfall.Game.Core.Guilds;

/// <summary>The ways of donating to a guild.</summary>
public static class QZ_GuildDonateType
{
    public const int GUILD_DONATE_UNDEFINED = 0;
    public const int GUILD_DONATE_NORMAL = 1;
    public const int GUILD_DONATE_HIGH = 2;
    public const int GUILD_DONATE_TYPE_COUNT = 2;
}
