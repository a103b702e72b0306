namespace Lanternfall.Engine.Packages;

/// <summary>A text of a package, such as a table or a story script.</summary>
public sealed record TextAsset(string Name, string Text);
