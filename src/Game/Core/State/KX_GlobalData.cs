namespace Lanternfall.Game.Core.State;

/// <summary>All that the game knows about its player, for the whole run. Replies fill it, screens read it.</summary>
public sealed partial class KX_GlobalData : Component
{
    // Not a Singleton: a later copy still takes a number and reports itself, and the instance is never cleared.
    static readonly PerRun<KX_GlobalData?> current = new();
    static readonly PerRun<int> nextInstanceID = new();

    static readonly IReadOnlyList<string> contentFolders =
    [
        "Image", "Data", "Avatar", "BattleBG", "BattleChar", "BattleEffect", "BGM", "Drama",
        "Event", "GameData", "Icon", "Other", "QuestMap", "Summon", "Voice",
    ];

    public int instanceID;

    /// <summary>The first frame has come; the title screen waits for it.</summary>
    public bool started;

    /// <summary>Something that the status bar shows may have changed. Whoever redraws clears it.</summary>
    public bool isDirty;

    public QZ_NextScene nextScene;

    /// <summary>The loading scene waits, so that its tip can be read.</summary>
    public bool tipsWait;

    /// <summary>The notice board has opened by itself since the last world entry.</summary>
    public bool noticeFlag;

    public string deviceID = "";

    /// <summary>Null until the first scene has created the state.</summary>
    public static KX_GlobalData? instance => current.Value;

    public static KX_GlobalData Instance => instance ?? throw new InvalidOperationException("The game state does not exist yet.");

    public string DeviceID => deviceID;

    /// <summary>Prepares what the records' own initial values cannot: addresses, folders, teams and switches.</summary>
    public void Init()
    {
        InitServerPath();
        debugServerPath = debugEventDataPath = debugPatchPath = debugNotice = "";
        foreach (var folder in contentFolders) CreateContentFolder(folder);
        RebuildParties();
        KX_Client.ResetClientLog();
        featureFlag.Reset();
    }

    /// <summary>
    /// Returns to a new player's defaults. The load flags, addresses, switches, server time, chosen quest and assist
    /// and the results of the last battle stay.
    /// </summary>
    public void Reset()
    {
        ResetPlayer();
        ResetGuildData();
        ResetParties();
        ResetCharacters();
        ResetItems();
        ResetFriends();
        ResetQuestProgress();
        ResetRewards();
        ResetUserSettings();
        ResetBattle();
        deviceID = Platform.DeviceId;
    }

    protected override void OnCreated()
    {
        instanceID = nextInstanceID.Value++;
        Report(nameof(OnCreated));
        if (instance is not null)
        {
            Node.Destroy();
            return;
        }

        Node.KeepAcrossScenes();
        current.Value = this;
        Init();
        Reset();
        KX_Client.tag1 = e1;
        KX_Client.tag2 = e2;
        ProcLoad();
    }

    protected override void OnStarted()
    {
        debugFlag.ResetForPlay();
        started = true;
    }

    protected override void OnPause(bool paused)
    {
        Report($"{nameof(OnPause)}({paused})");
        if (paused) BackUpAndSave();
    }

    /// <summary>
    /// A save that fails here is a fault too: the game is closing, and the player would not hear of it. A file that could not
    /// be set aside, and a data folder that has gone, have been heard of already. The reason is said in the player's words:
    /// .NET's names the new version that was being written beside the file.
    /// </summary>
    protected override void OnQuit()
    {
        Report(nameof(OnQuit));
        if (BackUpAndSave() is { } failure and not (KeptInPlaceException or FolderGoneException))
        {
            EngineLog.Fault($"The game could not be saved as it closed: {WriteFailure.WhyInData(FILENAME, failure)}.");
        }
    }

    protected override void OnRemoved() => Report(nameof(OnRemoved));

    static void CreateContentFolder(string name)
    {
        try
        {
            Files.CreateFolder("/" + name);
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            KX_Log.Error($"ERROR: Create folder Fail:{name} : {WriteFailure.WhyNotChanged(exception)}");
        }
    }

    static T[] NewSlots<T>(int count)
        where T : new() => [.. Enumerable.Range(0, count).Select(_ => new T())];

    void Report(string moment) => KX_Log.Warning($"{nameof(KX_GlobalData)} {moment} InstanceID: {instanceID}");
}
