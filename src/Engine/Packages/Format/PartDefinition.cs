namespace Lanternfall.Engine.Packages.Format;

/// <summary>A cut-out part of a figure. Its picture is the sprite of the same name, which turns about its pivot.</summary>
/// <param name="Pivot">Where the part's joint rests, from the figure's origin.</param>
public sealed record PartDefinition(string Name, Numbers Pivot, string? Parent = null);
