namespace Lanternfall.LocalServer.Guilds;

/// <summary>A normal donation is paid in coins, a high one in stones.</summary>
public enum DonationKind
{
    Normal = 1,
    High,
}
