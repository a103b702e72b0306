namespace Lanternfall.Game.Core.Guilds;

/// <summary>The offices that a guild member can hold.</summary>
public static class QZ_GuildPosition
{
    public const int GUILD_PRESIDENT = 1;
    public const int GUILD_VICE_PRESIDENT = 2;
    public const int GUILD_MEMBER = 3;
}
