namespace Lanternfall.Engine.Audio;

/// <summary>A sound at the mixer's sample rate. A compressed one is decoded bit by bit, the first time it is heard.</summary>
public sealed class AudioClip
{
    const float FullScale = 32768;

    readonly Lock gate = new();
    SoundFile.Reader? reader;
    short[]? samples;

    /// <param name="samples">Interleaved, at <see cref="Mixer.SampleRate"/>.</param>
    public AudioClip(string name, int channels, short[] samples) =>
        (Name, Channels, Frames, this.samples) = (name, channels, samples.Length / channels, samples);

    AudioClip(string name, SoundFile.Reader reader) =>
        (Name, Channels, Frames, this.reader) = (name, reader.Channels, reader.Frames, reader);

    public string Name { get; }

    /// <summary>1 or 2.</summary>
    public int Channels { get; }

    public int Frames { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames / Mixer.SampleRate;

    /// <summary>The sound in a <see cref="SoundFile"/> or a 16-bit WAV file; null for anything else.</summary>
    public static AudioClip? FromFile(byte[] file, string name = "") =>
        SoundFile.Reader.Open(file) is { } reader ? new AudioClip(name, reader) : WaveFile.Read(file, name);

    /// <summary>Adds the frames from <paramref name="first"/> on to interleaved stereo, and says how many there were.</summary>
    public int AddTo(Span<float> stereo, int first, float gain)
    {
        var count = Math.Min(stereo.Length / 2, Frames - first);
        var source = SamplesUpTo(first + count).AsSpan(first * Channels, count * Channels);
        gain /= FullScale;
        for (var i = 0; i < count; i++)
        {
            stereo[2 * i] += source[i * Channels] * gain;
            stereo[2 * i + 1] += source[i * Channels + Channels - 1] * gain;
        }

        return count;
    }

    short[] SamplesUpTo(int frame)
    {
        lock (gate)
        {
            samples ??= new short[Frames * Channels];
            if (reader?.DecodeUpTo(frame, samples) == Frames) reader = null;
            return samples;
        }
    }
}
