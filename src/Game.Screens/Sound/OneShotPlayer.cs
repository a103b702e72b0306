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

    /// <summary>
    /// Loads the clips that are not loaded yet, one at a time, and the source that plays them, so that playing them later
    /// plays at once and makes no garbage.
    /// </summary>
    public void Preload(string[] names)
    {
        if (!Node.IsShown) return;

        _ = audio;
        Start(coPreload(names));
    }

    protected virtual void PlayFresh(AudioClip clip) => audio.PlayOneShot(clip);

    // Hiding the node ends a load in the middle.
    protected override void OnHidden() => Loading = false;

    Routine coPlay(string name)
    {
        yield return Wait.Until(() => !Loading);
        if (Cached(name) is { } loaded)
        {
            PlayFresh(loaded);
            yield break;
        }

        yield return Wait.For(coLoad(name));
        if (Cached(name) is { } clip) PlayFresh(clip);
    }

    Routine coPreload(string[] names)
    {
        foreach (var name in names)
        {
            yield return Wait.Until(() => !Loading);
            if (Cached(name) is null) yield return Wait.For(coLoad(name));
        }
    }

    Routine coLoad(string name)
    {
        Loading = true;
        var abv = Node.GetOrAttach<TLoader>();
        abv.Load(name);
        yield return abv.UntilLoaded;
        if (abv.Clip is { } clip)
        {
            audioClipMap.TryAdd(name, clip);
            abv.Reset();
        }

        Loading = false;
    }
}
