namespace Lanternfall.LocalServer.Battles;

/// <summary>One wave of a battle: creatures, or another player's characters.</summary>
public sealed record Wave
{
    /// <summary>Stands before the enemies, because the client marks the boss while it reads them.</summary>
    public int? Boss { get; init; }

    public string? Bgm { get; init; }

    [JsonPropertyName("enemy")]
    public IReadOnlyList<Enemy> Enemies { get; init; } = [];

    public IReadOnlyList<Character>? PvpEnemy { get; init; }
}
