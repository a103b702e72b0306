using Lanternfall.Engine.Packages.Format;

namespace Lanternfall.Engine.Animation;

/// <summary>
/// A named, keyframed animation: <c>new Clip("Pop", 0.3f, new Track("root.scale", (0, 0), (0.3f, 1, KeyEase.Back)))</c>.
/// </summary>
public sealed class Clip(string name, float length, params Track[] tracks)
{
    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>Whether it loops when whoever plays it does not say.</summary>
    public bool Loops { get; init; }

    public ReadOnlySpan<Track> Tracks => tracks;

    /// <exception cref="FormatException">A track is misnamed or out of order.</exception>
    public static Clip From(string name, ClipDefinition definition) =>
        new(name, definition.Length, [.. definition.Tracks.Select(track => new Track(track.Key, track.Value))])
        {
            Loops = definition.Loop,
        };
}
