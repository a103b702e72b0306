using Lanternfall.Engine.Packages.Format;

namespace Lanternfall.Engine.Animation;

/// <summary>One particle, in its emitter's units.</summary>
struct Particle
{
    /// <summary>Radians a second at which a swaying particle swings; y differs from x so that it never circles.</summary>
    static readonly Vector2 SwayRates = new(1.7f, 1.1f);

    readonly float lifetime;
    readonly float size;
    readonly float angle;
    readonly float spin;
    readonly float swayPhase;
    Vector2 position;
    Vector2 velocity;
    float age;

    public Particle(ParticleDefinition settings, Chance chance, Vector3 birthplace)
    {
        var (sin, cos) = float.SinCos(float.DegreesToRadians(Draw(settings.Direction)));
        var heading = new Vector2(cos, sin);
        position = new Vector2(chance.Range(-0.5f, 0.5f), chance.Range(-0.5f, 0.5f)) * settings.Area.Pair
            + heading * Draw(settings.Radius);
        velocity = heading * Draw(settings.Speed);
        lifetime = Draw(settings.Lifetime);
        size = Draw(settings.Size);
        angle = Draw(settings.Rotation);
        spin = Draw(settings.Spin);
        swayPhase = chance.Range(0f, 100f);
        Birthplace = birthplace;

        float Draw(Numbers range) => range.At(chance.Fraction());
    }

    /// <summary>Where in the world the emitter was.</summary>
    public Vector3 Birthplace { get; }

    /// <summary>From 0 at birth to 1 at death.</summary>
    public readonly float Life => lifetime > 0 ? age / lifetime : 1;

    public void Advance(ParticleDefinition settings, float delta)
    {
        age += delta;
        velocity = (velocity + settings.Gravity.Pair * delta) * MathF.Exp(-settings.Drag * delta);
        position += velocity * delta;
    }

    /// <summary>Places a picture that is one unit wide.</summary>
    public readonly Matrix3x2 Placement(ParticleDefinition settings)
    {
        var turn = float.DegreesToRadians(angle + spin * age) + (settings.Align ? MathF.Atan2(velocity.Y, velocity.X) : 0);
        var sway = Vector2.Sin(SwayRates * (age + swayPhase)) * settings.Sway;
        return Matrix3x2.CreateScale(size * float.Lerp(1, settings.EndSize, Life))
            * Matrix3x2.CreateRotation(turn)
            * Matrix3x2.CreateTranslation(position + sway);
    }
}
