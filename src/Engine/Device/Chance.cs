namespace Lanternfall.Engine.Device;

/// <summary>A seeded source of uniform random numbers.</summary>
public sealed class Chance(int seed)
{
    static readonly PerRun<Chance> rules = new(() => new Chance(Run.Current.Options.Seed));
    static readonly PerRun<Chance> looks = new(() => new Chance(~Run.Current.Options.Seed / 2));

    readonly Random random = new(seed);

    /// <summary>For whatever decides an outcome. Looks never draw from it, so the frame rate cannot change a battle.</summary>
    public static Chance Rules => rules.Value;

    /// <summary>For what is only seen or heard.</summary>
    public static Chance Looks => looks.Value;

    /// <summary>A fraction from 0 up to 1.</summary>
    public float Fraction() => random.NextSingle();

    /// <summary>A whole number from min to just below the limit; an empty range gives min.</summary>
    public int Range(int min, int limit) => limit <= min ? min : random.Next(min, limit);

    public float Range(float min, float max) => min + (max - min) * Fraction();

    public Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1) return point;
        }
    }
}
