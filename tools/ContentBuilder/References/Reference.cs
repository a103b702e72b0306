namespace Lanternfall.ContentBuilder.References;

/// <summary>One line of <c>references.json</c>: where values name something, and what they must name.</summary>
sealed record Reference
{
    /// <summary>Patterns of the places that refer.</summary>
    public required string[] At { get; init; }

    /// <summary>The pattern of the places that hold what may be named.</summary>
    public string? Among { get; init; }

    /// <summary>In place of <see cref="Among"/>: the format of the path of the asset that is named.</summary>
    public string? Asset { get; init; }

    /// <summary>What is added to a number before it is looked for.</summary>
    public int Plus { get; init; }

    /// <summary>Values that have a meaning of their own.</summary>
    public string[] Except { get; init; } = [];

    /// <summary>
    /// Turns the line round: of the places <see cref="At"/>, only these may hold a value that is among those of
    /// <see cref="Among"/>.
    /// </summary>
    public string[]? OnlyAt { get; init; }
}
