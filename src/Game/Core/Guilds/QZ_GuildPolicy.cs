namespace Lanternfall.Game.Core.Guilds;

/// <summary>The policies that a guild can declare.</summary>
public static class QZ_GuildPolicy
{
    public const int GUILD_POLICY_1 = 1;
    public const int GUILD_POLICY_2 = 2;
    public const int GUILD_POLICY_3 = 3;

    /// <summary>The server knows the fourth policy as 5.</summary>
    public const int GUILD_POLICY_4 = 5;
}
