/*
 * Chooses and plays the battle's music, plays its sound effects and swaps its background. PlayBGM
 * tries a built-in clip first and otherwise starts PlayBGMAsset, which waits for the package
 * loader; both end in PlayMusic on the node's one audio source. The last request is kept in
 * curBGMName and curBGMLoop, so ResumeBGM can repeat it and ChangeSectionBGM can tell whether the
 * track differs.
 */
namespace Lanternfall.Game.Screens.Battle;

// Music, sound effects and the background.
public sealed partial class QZ_BattleMainClass
{
    const string MusicFolder = "BGM/";
    const string WaveMusic = "GeneralBattle";
    const string BossMusic = "BossBattle";
    const string WinMusic = MusicFolder + "WinMusicA";

    /// <summary>The path of the track asked for last, even when it could not be loaded.</summary>
    public string curBGMName = "";

    public bool curBGMLoop = true;
    public Node? battleBG;

    readonly Dictionary<string, AudioClip?> audioClipMap = [];
    KX_SoundPlayer? soundPlayer;

    AudioSource Music => Node.GetOrAttach<AudioSource>();

    /// <summary>A track that the last wave had too plays on.</summary>
    public void ChangeSectionBGM()
    {
        string[] choices = [curBattleSection.BGM, IsBossWave ? Entry.bossBGM : Entry.BGM, IsBossWave ? BossMusic : WaveMusic];
        // The wave's own track wins, then the entry's, then the constant, which is never empty, so
        // First always finds a name.
        var path = MusicFolder + choices.First(name => name != "");
        if (path != curBGMName) PlayBGM(path, isLoop: true);
    }

    public override void EditorRestartBGM() => ChangeSectionBGM();

    public void PlayBGM(string name, bool isLoop)
    {
        (curBGMName, curBGMLoop) = (name, isLoop);
        // Ends a load still under way, so that an earlier track arriving late cannot replace this
        // one.
        Stop(nameof(PlayBGMAsset));
        if (Resources.Load<AudioClip>(name) is { } builtIn) PlayMusic(builtIn, isLoop);
        else Start(PlayBGMAsset(Path.GetFileNameWithoutExtension(name), isLoop));
    }

    public Routine PlayBGMAsset(string name, bool isLoop)
    {
        var loader = Node.GetOrAttach<KX_PackageBattleBGMClass>();
        loader.Load(name);
        yield return loader.UntilLoaded;
        PlayMusic(loader.bgmClip, isLoop);
        loader.Reset();
    }

    public void ResumeBGM()
    {
        if (curBGMName != "") PlayBGM(curBGMName, curBGMLoop);
    }

    public override void PlaySound(string resName)
    {
        if (!State.debugFlag.isDebugNoHitSound) soundPlayer?.Play(resName);
    }

    public AudioClip? LoadSound(string resName)
    {
        // Failed loads are kept as null too, so a missing sound is looked up only once.
        if (audioClipMap.TryGetValue(resName, out var clip)) return clip;
        return audioClipMap[resName] = Resources.Load<AudioClip>("Sound/" + resName);
    }

    public Routine LoadBG(int BGId)
    {
        var loader = Node.GetOrAttach<KX_PackageBattleBGLoaderClass>();
        loader.Load(BGId);
        yield return loader.UntilLoaded;
        if (loader.newBG is { } scenery)
        {
            // The old background goes only when new scenery has arrived; after a failed load it
            // stays in view.
            battleBG?.Destroy();
            battleBG = scenery;
        }

        battleBG?.Active = true;
        loader.Reset();
    }

    void PlayMusic(AudioClip? clip, bool isLoop)
    {
        Music.Stop();
        (Music.Volume, Music.Clip, Music.Loop) = (State.bgmVolume, clip, isLoop);
        Music.Play();
    }
}
