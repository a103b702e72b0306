namespace Lanternfall.LocalServer.Achievements;

/// <summary>How far a player is with one achievement. It goes into a reply as it is.</summary>
public sealed class AchievementProgress
{
    public int Id { get; init; }

    [JsonPropertyName("v")]
    public int Version { get; init; }

    public int Count { get; set; }

    /// <summary>0 until the target is reached.</summary>
    public long CompletedAt { get; set; }

    /// <summary>Null until the reward is claimed: the client takes the key's mere presence as a claim.</summary>
    public long? GiftedAt { get; set; }
}
