namespace Lanternfall.ContentBuilder.Sound;

/// <summary>Plays a wave that is given by the strengths of its harmonics, at a pitch that may change.</summary>
sealed class Oscillator
{
    const int Steps = 2048;

    readonly float[] wave = new float[Steps + 1];
    float phase;

    public Oscillator(IEnumerable<float> harmonics, float phase = 0)
    {
        this.phase = phase;
        foreach (var (index, strength) in harmonics.Index())
        {
            for (var i = 0; i < wave.Length; i++) wave[i] += strength * float.SinPi(2f * (index + 1) * i / Steps);
        }
    }

    /// <summary>The harmonics of a sawtooth, dulled above a frequency.</summary>
    public static IEnumerable<float> Saw(float hertz, float brightness) => Enumerable
        .Range(1, (int)Math.Max(1, 3 * brightness / hertz))
        .Select(harmonic => 1f / harmonic / (1 + MathF.Pow(harmonic * hertz / brightness, 3)));

    public float Next(float hertz)
    {
        phase += hertz / Signal.Rate;
        phase -= (int)phase;
        var position = phase * Steps;
        return float.Lerp(wave[(int)position], wave[(int)position + 1], position - (int)position);
    }
}
