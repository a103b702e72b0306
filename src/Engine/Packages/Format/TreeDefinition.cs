namespace Lanternfall.Engine.Packages.Format;

/// <summary>The root of an object tree.</summary>
public sealed record TreeDefinition : NodeDefinition
{
    /// <summary>How many units of the vector art make one unit of the tree.</summary>
    public float Unit { get; init; } = 100;

    /// <summary>The cut-out parts, back to front, when the tree is a figure. The clips then move them, not the nodes.</summary>
    public IReadOnlyList<PartDefinition>? Parts { get; init; }

    public OrderedDictionary<string, ClipDefinition> Clips { get; init; } = [];
}
