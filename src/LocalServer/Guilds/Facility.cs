namespace Lanternfall.LocalServer.Guilds;

/// <summary>The buildings of a guild. The plaza's level is the guild's.</summary>
public enum Facility
{
    Plaza = 1,
    Shop,
    Training,
    Quest,
}
