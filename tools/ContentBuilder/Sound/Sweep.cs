using static Lanternfall.ContentBuilder.Sound.Signal;

namespace Lanternfall.ContentBuilder.Sound;

/// <summary>A tone or a band of noise that glides in pitch as it dies away: the stuff of thuds, swishes and splashes.</summary>
/// <param name="Hertz">Where the glide starts and ends.</param>
sealed record Sweep(Numbers Hertz, float Length)
{
    /// <summary>The sharpness of the band of noise; 0 makes it a pure tone.</summary>
    public float Noise { get; init; }

    /// <summary>The times at which it sounds.</summary>
    public float[] At { get; init; } = [0];

    public float Attack { get; init; } = 0.004f;

    /// <summary>Jumps in loudness a second, for crackle and rubble.</summary>
    public float Grain { get; init; }

    /// <summary>Octaves by which each sounding may lie higher or lower.</summary>
    public float Scatter { get; init; }

    /// <summary>Decibels against the other parts.</summary>
    public float Level { get; init; }

    public float[] Play(Random random)
    {
        const float GrainSmoothing = 0.02f;
        var (tone, band) = (new Oscillator([1]), new Resonator(Hertz.X, 1));
        var start = Hertz.X * MathF.Pow(2, Scatter * random.Noise());
        float grain = 1, nextGrain = 1;
        return Render(Length, time =>
        {
            if (random.NextSingle() < Grain / Rate) nextGrain = MathF.Pow(random.NextSingle(), 3);
            grain += GrainSmoothing * (nextGrain - grain);

            var hertz = start * MathF.Pow(Hertz.Y / Hertz.X, time / Length);
            var level = grain * MathF.Pow(1 - MathF.Max(0, time - Attack) / (Length - Attack), 2.5f);
            if (Noise <= 0) return level * tone.Next(hertz);

            band.Tune(hertz, Noise);
            return level * band.BandPass(random.Noise());
        }).Faded(Attack, release: 0);
    }
}
