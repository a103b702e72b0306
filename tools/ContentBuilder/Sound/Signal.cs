using Lanternfall.Engine.Audio;

namespace Lanternfall.ContentBuilder.Sound;

/// <summary>The small change of sound making.</summary>
static class Signal
{
    public const int Rate = Mixer.SampleRate;

    /// <summary>Far below hearing. Added to a filter's input, it keeps silence out of the slow, denormal numbers.</summary>
    public const float Floor = 1e-15f;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    public static float Hertz(int midiNote) => 440 * MathF.Pow(2, (midiNote - 69) / 12f);

    public static float Noise(this Random random) => 2 * random.NextSingle() - 1;

    /// <summary>Rises gently from 0 to 1 over a time, and stays.</summary>
    public static float Rise(float time, float seconds) =>
        time >= seconds ? 1 : (1 - float.CosPi(MathF.Max(0, time) / seconds)) / 2;

    /// <summary>A sound from its value at each time, asked for in order.</summary>
    public static float[] Render(float seconds, Func<float, float> valueAt)
    {
        var samples = new float[Frames(seconds)];
        for (var i = 0; i < samples.Length; i++) samples[i] = valueAt((float)i / Rate);
        return samples;
    }

    /// <summary>Takes the click off both ends.</summary>
    public static float[] Faded(this float[] samples, float attack, float release)
    {
        for (var i = 0; i < Math.Min(Frames(attack), samples.Length); i++) samples[i] *= Rise((float)i / Rate, attack);
        for (var i = 0; i < Math.Min(Frames(release), samples.Length); i++) samples[^(i + 1)] *= Rise((float)i / Rate, release);
        return samples;
    }

    /// <summary>Adds another sound from a frame on, as far as it fits.</summary>
    public static void Add(this float[] samples, float[] other, int at, float gain)
    {
        for (var i = 0; i < Math.Min(other.Length, samples.Length - at); i++) samples[at + i] += other[i] * gain;
    }
}
