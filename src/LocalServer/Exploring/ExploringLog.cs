namespace Lanternfall.LocalServer.Exploring;

/// <summary>A player's teams that are away, the raids made on them, and the team that the player may raid.</summary>
public sealed class ExploringLog
{
    public List<Exploration> Teams { get; } = [];

    /// <summary>The newest first.</summary>
    public List<Raid> Raids { get; } = [];

    public SnatchTarget? Target { get; set; }

    public IEnumerable<int> CharactersAway() => Teams.SelectMany(team => team.Party.Slots).Where(uid => uid != 0);
}
