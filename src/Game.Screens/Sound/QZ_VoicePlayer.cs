namespace Lanternfall.Game.Screens.Sound;

/// <summary>Plays characters' voices.</summary>
public sealed class QZ_VoicePlayer : OneShotPlayer<QZ_PackageVoiceClass>
{
    /// <summary>Seconds left of the last voice that others have to wait for.</summary>
    public float voiceLength { get; private set; }

    /// <param name="alway">Speaks over a voice that still sounds, instead of dropping the request.</param>
    /// <param name="stop">Silences what sounds first.</param>
    public void Play(string name, bool alway, bool stop)
    {
        audio.Volume = State.voiceVolume;
        if (stop) Stop();

        if (Cached(name) is not { } clip) LoadAndPlay(name);
        else if (alway) audio.PlayOneShot(clip);
        else if (voiceLength <= 0) PlayFresh(clip);
    }

    protected override void PlayFresh(AudioClip clip)
    {
        voiceLength = clip.Length;
        base.PlayFresh(clip);
    }

    protected override void OnFrame() => voiceLength -= Time.Delta;
}
