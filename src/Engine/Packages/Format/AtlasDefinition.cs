namespace Lanternfall.Engine.Packages.Format;

/// <summary>Where the sprites of an atlas lie on its pages.</summary>
public sealed record AtlasDefinition(IReadOnlyList<SpriteDefinition> Sprites);
