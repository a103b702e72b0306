namespace Lanternfall.Engine.Audio;

/// <summary>One sounding of a clip. The mixer reuses those that no source holds on to.</summary>
sealed class Voice
{
    AudioClip clip = null!;
    bool loops;
    float volume;
    double endsAt;
    int position;
    float gain;

    /// <summary>Held by its source, so that it may never sound another clip.</summary>
    public bool IsHeld { get; private set; }

    public void Begin(AudioClip clip, bool loops, float volume, AudioSource? source, bool isHeld)
    {
        (this.clip, this.loops, this.volume, Source, IsHeld) = (clip, loops, volume, source, isHeld);

        // Going by the clock, the game sees the same whether or not a sound device is taking samples.
        endsAt = loops ? double.PositiveInfinity : Run.Current.Clock.RealSeconds + clip.Length;
        (position, gain, IsStopped) = (0, float.NaN, false);
    }

    public AudioClip Clip => clip;

    /// <summary>Null for an interface sound.</summary>
    public AudioSource? Source { get; private set; }

    public bool IsStopped { get; set; }

    /// <summary>Negative once the clip should have ended.</summary>
    public double SecondsLeft => endsAt - Run.Current.Clock.RealSeconds;

    /// <summary>Adds the next frames, and says whether there are more.</summary>
    public bool AddTo(Span<float> stereo, float busVolume)
    {
        // Changes of volume, a stop included, are spread over a few milliseconds so that they do not click.
        const int StepFrames = 8;
        const float GainStep = 0.03f;

        var wanted = IsStopped ? 0 : volume * busVolume;
        if (float.IsNaN(gain)) gain = wanted;

        while (stereo.Length >= 2 && position < clip.Frames)
        {
            var stretch = gain == wanted ? stereo : stereo[..Math.Min(stereo.Length, 2 * StepFrames)];
            gain = Math.Clamp(wanted, gain - GainStep, gain + GainStep);
            var added = clip.AddTo(stretch, position, gain);
            stereo = stereo[(2 * added)..];
            position = loops ? (position + added) % clip.Frames : position + added;
        }

        return position < clip.Frames && !(IsStopped && gain == 0);
    }
}
