/*
 * Numbers the guild's buildings from 1, with 0 for undefined; QZ_GuildInfo holds the plaza's level
 * in lv.
 */
namespace Lanternfall.Game.Core.Guilds;

/// <summary>The buildings of the guild base.</summary>
public static class QZ_GuildFacility
{
    public const int GUILD_FACILITY_UNDEFINED = 0;
    public const int GUILD_PLAZA = 1;
    public const int GUILD_SHOP = 2;
    public const int GUILD_TRAINING = 3;
    public const int GUILD_QUEST = 4;
}
