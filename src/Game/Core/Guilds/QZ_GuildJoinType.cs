namespace Lanternfall.Game.Core.Guilds;

/// <summary>How a guild takes in new members.</summary>
public static class QZ_GuildJoinType
{
    public const int GUILD_NEED_VERIFY = 1;
    public const int GUILD_NO_VERIFY = 2;
    public const int GUILD_JOIN_DENY = 3;
}
