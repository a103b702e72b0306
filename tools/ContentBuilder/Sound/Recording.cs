using Lanternfall.Engine.Audio;

namespace Lanternfall.ContentBuilder.Sound;

/// <summary>A stereo mix in the making.</summary>
sealed class Recording(int frames)
{
    /// <summary>Leaves room for the codec, whose output can peak a little higher than its input.</summary>
    const float Ceiling = 0.75f;

    const float Inaudible = 0.001f;

    /// <summary>In decibels: how much quieter than its kind a sound may come out when its peaks stand in the way.</summary>
    internal const float MostShortfall = 1.5f;

    float[] left = new float[frames];
    float[] right = new float[frames];

    /// <summary>Adds a track at a loudness in decibels against the others, whatever its own level is.</summary>
    public void Add(float[] track, float level, float pan = 0)
    {
        var gain = Signal.Gain(level - Loudness.Of(track));
        var (toRight, toLeft) = float.SinCosPi((pan + 1) / 4);
        left.Add(track, 0, gain * toLeft);
        right.Add(track, 0, gain * toRight);
    }

    public void AddRoom(float amount, float seconds) => Room.AddTo(left, right, amount, seconds);

    /// <summary>Lays what rings on past the end over the beginning, where it is heard when the loop comes round.</summary>
    public void CloseLoop(int length)
    {
        left = Fold(left);
        right = Fold(right);

        float[] Fold(float[] channel)
        {
            var loop = new float[length];
            for (var i = 0; i < channel.Length; i++) loop[i % length] += channel[i];
            return loop;
        }
    }

    /// <summary>Brings the mix to a loudness, or as near as its peaks allow, and packs it.</summary>
    public Output Master(string assetPath, float loudness, bool stereo, bool loops)
    {
        if (!(Peak() > 0)) throw new InvalidDataException($"{assetPath} is silent.");

        Limiter.Apply(left, right, Ceiling / Signal.Gain(loudness - Loudness.Of(left, right)), loops);
        var wanted = Signal.Gain(loudness - Loudness.Of(left, right));
        var gain = MathF.Min(wanted, Ceiling / Peak());
        if (wanted / gain > Signal.Gain(MostShortfall))
        {
            // Loudness is weighed for the ear, which hears little of deep bass and of short clicks; both still peak.
            throw new InvalidDataException(
                $"{assetPath} would be {20 * MathF.Log10(wanted / gain):F1} dB short of its loudness without clipping. " +
                "Give it a lower level, lower its deepest parts or soften its attacks.");
        }

        if (!loops) TrimSilence(Inaudible / gain);

        var samples = new float[left.Length * (stereo ? 2 : 1)];
        for (var i = 0; i < left.Length; i++)
        {
            if (stereo) (samples[2 * i], samples[2 * i + 1]) = (gain * left[i], gain * right[i]);
            else samples[i] = gain * (left[i] + right[i]) / 2;
        }

        var file = SoundFile.Write(samples, stereo ? 2 : 1, loops);
        var package = new PackageWriter().Add(Path.GetFileName(assetPath) + PackageFormat.Sound, file);
        return Output.Package(assetPath, package.ToBytes());
    }

    float Peak() => MathF.Max(left.Max(MathF.Abs), right.Max(MathF.Abs));

    void TrimSilence(float threshold)
    {
        const float Fade = 0.02f;
        var end = Math.Min(left.Length, Array.FindLastIndex(left, sample => MathF.Abs(sample) > threshold) + Signal.Frames(Fade));
        left = left[..end].Faded(attack: 0, Fade);
        right = right[..end].Faded(attack: 0, Fade);
    }
}
