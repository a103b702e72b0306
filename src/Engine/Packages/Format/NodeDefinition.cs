namespace Lanternfall.Engine.Packages.Format;

/// <summary>A node of an object tree. Its members are the closed list of what a package can put into a scene.</summary>
public record NodeDefinition
{
    public string Name { get; init; } = "";

    public bool Active { get; init; } = true;

    /// <summary>Null takes the parent's layer.</summary>
    public int? Layer { get; init; }

    public Numbers Position { get; init; }

    /// <summary>Degrees about x, y and z; a lone number turns about z.</summary>
    public Numbers Rotation { get; init; }

    public Numbers Scale { get; init; } = 1;

    /// <summary>A sprite of the tree's own atlas.</summary>
    public string? Picture { get; init; }

    /// <summary>A sprite of a built-in atlas, as "atlas/name".</summary>
    public string? Sprite { get; init; }

    public Numbers? Size { get; init; }

    public string? Color { get; init; }

    public bool Additive { get; init; }

    /// <summary>The size of a click box.</summary>
    public Numbers? Box { get; init; }

    public ParticleDefinition? Particles { get; init; }

    public IReadOnlyList<NodeDefinition> Children { get; init; } = [];

    public IEnumerable<NodeDefinition> SelfAndDescendants() =>
        Children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);
}
