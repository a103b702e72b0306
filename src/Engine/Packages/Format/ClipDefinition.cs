namespace Lanternfall.Engine.Packages.Format;

/// <summary>A keyframed clip. A track is named "target.property".</summary>
public sealed record ClipDefinition(float Length, Dictionary<string, Keyframe[]> Tracks, bool Loop = false);
