/*
 * Gathers one joint's track values on top of Rest, then gives its placement as a matrix; alpha is
 * handed on apart.
 */
namespace Lanternfall.Engine.Animation;

/// <summary>How far a clip has taken a target from its rest.</summary>
record struct Pose(Vector2 Offset, float Angle, Vector2 Scale, float Alpha)
{
    /// <summary>
    /// Leaves a joint without tracks unchanged; a default pose would have zero scale and alpha.
    /// </summary>
    public static Pose Rest => new(Vector2.Zero, 0, Vector2.One, 1);

    /// <summary>Scales, turns and then moves.</summary>
    public readonly Matrix3x2 Matrix =>
        Matrix3x2.CreateScale(Scale)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Angle))
        * Matrix3x2.CreateTranslation(Offset);

    /// <summary>
    /// Replaces the old value, so track order counts: Scale 2 after ScaleX 3 leaves both axes at 2.
    /// </summary>
    public void Set(TrackProperty property, float value) => this = property switch
    {
        TrackProperty.X => this with { Offset = Offset with { X = value } },
        TrackProperty.Y => this with { Offset = Offset with { Y = value } },
        TrackProperty.Angle => this with { Angle = value },
        TrackProperty.Scale => this with { Scale = new Vector2(value) },
        TrackProperty.ScaleX => this with { Scale = Scale with { X = value } },
        TrackProperty.ScaleY => this with { Scale = Scale with { Y = value } },
        _ => this with { Alpha = value },
    };
}
