namespace Lanternfall.LocalServer.Guilds;

/// <summary>A member's office, highest first.</summary>
public enum GuildPosition
{
    President = 1,
    VicePresident,
    Member,
}
