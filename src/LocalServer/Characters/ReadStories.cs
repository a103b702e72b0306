namespace Lanternfall.LocalServer.Characters;

/// <summary>The character stories that a player has read to the end.</summary>
public sealed class ReadStories
{
    public HashSet<int> Ids { get; } = [];
}
