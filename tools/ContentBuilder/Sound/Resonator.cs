namespace Lanternfall.ContentBuilder.Sound;

/// <summary>A two-pole filter that stays stable while it is being retuned.</summary>
sealed class Resonator
{
    float slope;
    float damping;
    float scale;
    float bandState;
    float lowState;

    public Resonator(float hertz, float sharpness) => Tune(hertz, sharpness);

    public void Tune(float hertz, float sharpness)
    {
        slope = float.TanPi(MathF.Min(hertz / Signal.Rate, 0.45f));
        damping = 1 / sharpness;
        scale = 1 / (1 + slope * (slope + damping));
    }

    /// <summary>What lies around the frequency, which itself passes unchanged.</summary>
    public float BandPass(float input) => Step(input).Band * damping;

    public float LowPass(float input) => Step(input).Low;

    (float Band, float Low) Step(float input)
    {
        var band = scale * (bandState + slope * (input - lowState));
        var low = lowState + slope * band;
        (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
        return (band, low);
    }
}
