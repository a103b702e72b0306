namespace Lanternfall.LocalServer.Guilds;

/// <summary>A player's guild, and what the player has earned there, which outlasts a change of guild.</summary>
public sealed class GuildStanding
{
    /// <summary>0 for none.</summary>
    public int GuildId { get; set; }

    /// <summary>The currency of the guild store.</summary>
    public int Contribution { get; set; }

    public Tally<int> Training { get; } = [];

    /// <summary>
    /// The guilds that the player has asked to join, by which they are found without reading every guild. Whether an asking
    /// still stands is the guild's to say (<see cref="Guild.Applicants"/>).
    /// </summary>
    public HashSet<int> AskedToJoin { get; } = [];
}
