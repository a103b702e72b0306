namespace Lanternfall.Game.Screens.Sound;

/// <summary>The scene's music player: one looping piece at a time.</summary>
public sealed class QZ_BGMClass : Singleton<QZ_BGMClass>
{
    string oldBGM = "";

    /// <summary>The piece asked for last, even when it could not be loaded.</summary>
    public string curBGM { get; private set; } = "";

    public bool Loaded { get; private set; } = true;

    AudioSource Source => Node.GetOrAttach<AudioSource>();

    public void PlayDefaultTitle() => Play("Theme");

    public void PlayDefaultHome() => Play("MainInerface");

    public void PlayDefaultBattleResult() => Play("WinMusicB");

    public void PlayDefaultBattleResultLose() => Play("SadMood");

    public void SaveOldBG() => oldBGM = curBGM;

    public void PlayOld() => Play(oldBGM);

    public void Play(string name)
    {
        if (name.Length == 0 || name == curBGM) return;
        (Loaded, curBGM) = (false, name);
        Restart(LoadBgm());
    }

    /// <summary>Starts the piece again from its beginning, or stops it.</summary>
    public void Play(bool play)
    {
        if (play) Source.Play();
        else Source.Stop();
    }

    Routine LoadBgm()
    {
        var loader = Node.GetOrAttach<KX_PackageBattleBGMClass>();
        loader.Load(curBGM);
        yield return loader.UntilLoaded;
        Loaded = true;
        if (loader.bgmClip is not { } clip) yield break;

        Mixer.Current.MasterVolume = State.mainVolume;
        Source.Stop();
        (Source.Volume, Source.Clip, Source.Loop) = (State.bgmVolume, clip, true);
        Source.Play();
        loader.Reset();
        Resources.UnloadUnused();
    }
}
