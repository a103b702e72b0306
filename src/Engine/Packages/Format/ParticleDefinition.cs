namespace Lanternfall.Engine.Packages.Format;

/// <summary>How an emitter's particles are born, move and fade. Each particle draws its own value from a range.</summary>
public sealed record ParticleDefinition
{
    public string Picture { get; init; } = "";

    public bool Additive { get; init; }

    public float Delay { get; init; }

    public float Duration { get; init; } = 1;

    public bool Loop { get; init; }

    /// <summary>Particles born at the start of each duration.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born each second.</summary>
    public float Rate { get; init; }

    public Numbers Lifetime { get; init; } = 1;

    /// <summary>The width and height of the box in which particles are born.</summary>
    public Numbers Area { get; init; }

    /// <summary>How far along its direction a particle starts.</summary>
    public Numbers Radius { get; init; }

    /// <summary>Degrees anticlockwise from the right.</summary>
    public Numbers Direction { get; init; } = new(0, 360);

    public Numbers Speed { get; init; }

    public Numbers Gravity { get; init; }

    /// <summary>The rate at which speed is lost, per second.</summary>
    public float Drag { get; init; }

    /// <summary>How far a particle wanders from its course.</summary>
    public float Sway { get; init; }

    /// <summary>The width at birth.</summary>
    public Numbers Size { get; init; } = 1;

    /// <summary>The factor that the size has reached at death.</summary>
    public float EndSize { get; init; } = 1;

    public Numbers Rotation { get; init; }

    public Numbers Spin { get; init; }

    /// <summary>Points the picture's right side along the flight.</summary>
    public bool Align { get; init; }

    /// <summary>Spread evenly over the lifetime.</summary>
    public IReadOnlyList<string> Colors { get; init; } = ["#FFFFFFFF", "#FFFFFF00"];

    /// <summary>Leaves particles where they were born when the emitter moves.</summary>
    public bool Trail { get; init; }
}
