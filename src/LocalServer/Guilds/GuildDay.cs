namespace Lanternfall.LocalServer.Guilds;

/// <summary>What a player has done for guilds today.</summary>
public sealed class GuildDay
{
    public Tally<DonationKind> Donations { get; } = [];

    /// <summary>Battles by chapter.</summary>
    public Tally<int> Battles { get; } = [];
}
