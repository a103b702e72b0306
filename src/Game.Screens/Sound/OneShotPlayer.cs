namespace Lanternfall.Game.Screens.Sound;

/// <summary>Plays short clips by name, loading one at a time and keeping those it has loaded.</summary>
public abstract class OneShotPlayer<TLoader> : Component
    where TLoader : ClipLoader, new()
{
    readonly Dictionary<string, AudioClip> audioClipMap = [];
    bool Loading;

    protected AudioSource audio => Node.GetOrAttach<AudioSource>();

    public void Stop() => audio.Stop();

    public void ClearAudioClip() => audioClipMap.Clear();

    protected AudioClip? Cached(string name) => audioClipMap.GetValueOrDefault(name);

    protected void LoadAndPlay(string name)
    {
        if (Node.IsShown) Start(coPlay(name));
    }

    protected virtual void PlayFresh(AudioClip clip) => audio.PlayOneShot(clip);

    // Hiding the node ends a load in the middle.
    protected override void OnHidden() => Loading = false;

    Routine coPlay(string name)
    {
        yield return Wait.Until(() => !Loading);
        Loading = true;
        var abv = Node.GetOrAttach<TLoader>();
        abv.Load(name);
        yield return abv.UntilLoaded;
        if (abv.Clip is { } clip)
        {
            audioClipMap.TryAdd(name, clip);
            PlayFresh(clip);
            abv.Reset();
        }

        Loading = false;
    }
}
