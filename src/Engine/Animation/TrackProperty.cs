namespace Lanternfall.Engine.Animation;

/// <summary>What a track changes. Offsets and the angle are added to the rest pose; scales and alpha multiply it.</summary>
public enum TrackProperty
{
    X,
    Y,

    /// <summary>Degrees counter-clockwise.</summary>
    Angle,
    Scale,
    ScaleX,
    ScaleY,
    Alpha,
}
