namespace Lanternfall.Engine.Audio;

/// <summary>Adds up everything that sounds in a run. The host pulls samples from it, on any thread, or never does.</summary>
public sealed class Mixer
{
    public const int SampleRate = 48000;

    const int MaxVoices = 32;

    /// <summary>Louder samples are bent towards full scale instead of being cut off at it.</summary>
    const float SoftClipKnee = 0.8f;

    readonly Lock gate = new();
    readonly List<Voice> voices = new(MaxVoices);

    /// <summary>Voices to reuse. It starts full, so that a sound never makes garbage unless a source keeps its voice.</summary>
    readonly Stack<Voice> spare = new(Enumerable.Range(0, MaxVoices).Select(_ => new Voice()));

    /// <summary>Raised on the main thread for each clip that starts.</summary>
    public event Action<AudioClip>? Started;

    public static Mixer Current => Run.Service<Mixer>();

    public float MasterVolume { get; set; } = 1;

    /// <summary>Of the sounds started with <see cref="PlayInterfaceSound"/>.</summary>
    public float InterfaceVolume { get; set; } = 1;

    /// <summary>Plays a tap or the like, which belongs to no node and so outlives the screen that it closes.</summary>
    public void PlayInterfaceSound(AudioClip? clip)
    {
        if (clip is not null) Add(clip, loops: false, volume: 1, source: null, isHeld: false);
    }

    /// <summary>Fills the buffer with the next frames, left and right in turn.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                var volume = float.Clamp(MasterVolume, 0, 1) * float.Clamp(voices[i].Source?.Volume ?? InterfaceVolume, 0, 1);
                if (!voices[i].AddTo(stereo, float.IsNaN(volume) ? 0 : volume)) Drop(i);
            }
        }

        foreach (ref var sample in stereo)
        {
            var excess = MathF.Abs(sample) - SoftClipKnee;
            if (excess <= 0) continue;

            sample = MathF.CopySign(SoftClipKnee + (1 - SoftClipKnee) * MathF.Tanh(excess / (1 - SoftClipKnee)), sample);
        }
    }

    internal Voice Add(AudioClip clip, bool loops, float volume, AudioSource? source, bool isHeld)
    {
        Voice voice;
        lock (gate)
        {
            if (voices.Count >= MaxVoices) Drop(NearestToItsEnd());
            voice = spare.TryPop(out var free) ? free : new Voice();
            voice.Begin(clip, loops, volume, source, isHeld);
            voices.Add(voice);
        }

        Started?.Invoke(clip);
        return voice;
    }

    int NearestToItsEnd()
    {
        var nearest = 0;
        for (var i = 1; i < voices.Count; i++)
        {
            if (Remaining(voices[i]) < Remaining(voices[nearest])) nearest = i;
        }

        return nearest;
    }

    static double Remaining(Voice voice) => voice.IsStopped ? double.MinValue : voice.SecondsLeft;

    void Drop(int index)
    {
        if (!voices[index].IsHeld) spare.Push(voices[index]);
        voices.RemoveAt(index);
    }

    internal void Stop(AudioSource source)
    {
        lock (gate)
        {
            foreach (var voice in voices) voice.IsStopped |= voice.Source == source;
        }
    }
}
