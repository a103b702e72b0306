namespace Lanternfall.Engine.Audio;

/// <summary>Plays one clip, and any number of one-shots over it. It falls silent when its node is hidden or destroyed.</summary>
public sealed class AudioSource : Component
{
    [NotCopied]
    Voice? playing;

    /// <summary>What <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>Read when the clip starts.</summary>
    public bool Loop { get; set; }

    /// <summary>From 0 to 1. It also changes what is already sounding.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>True while the clip sounds; one-shots do not count.</summary>
    public bool IsPlaying => playing is { IsStopped: false, SecondsLeft: > 0 };

    /// <summary>Starts the clip from its beginning, in place of the one started before.</summary>
    public void Play()
    {
        playing?.IsStopped = true;
        playing = Sound(Clip, Loop, volume: 1, isHeld: true);
    }

    public void PlayOneShot(AudioClip? clip, float volume = 1) => Sound(clip, loops: false, volume, isHeld: false);

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        playing?.IsStopped = true;
        Mixer.Current.Stop(this);
    }

    protected override void OnHidden() => Stop();

    protected override void OnRemoved() => Stop();

    Voice? Sound(AudioClip? clip, bool loops, float volume, bool isHeld) =>
        clip is null || IsDestroyed || !Enabled || !Node.IsShown ? null : Mixer.Current.Add(clip, loops, volume, this, isHeld);
}
