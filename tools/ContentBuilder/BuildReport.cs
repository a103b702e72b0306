namespace Lanternfall.ContentBuilder;

/// <summary>How many jobs a build had, how many of them it had to run, and what was wrong.</summary>
public sealed record BuildReport(int Total, int Rebuilt, IReadOnlyList<ContentException> Errors);
