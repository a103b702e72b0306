namespace Lanternfall.Game.Screens.Boot.Patches;

/// <summary>
/// Fetches content packages. Create one, call one of its entry operations, wait for <see cref="isBuildList"/>, and then until
/// <see cref="downLoadCount"/> has reached <see cref="downLoadTotal"/>.
/// </summary>
[Template(Layout.DownLoadPatch)]
public sealed partial class QZ_DownLoadPatchClass : Component, ITemplated
{
    /// <summary>The system message that says that the game's data could not be loaded.</summary>
    public const int FailureMessage = 12;

    public Label DebugText = null!;

    readonly OrderedDictionary<string, List<string>> DownLoadList = [];

    public bool isBuildList { get; private set; }

    public int downLoadCount { get; private set; }

    /// <summary>Valid once the list is built.</summary>
    public int downLoadTotal { get; private set; } = 1;

    public UITextMeshClass Texts { get; } = new();

    static KX_PatchListClass Lists => KX_PatchListClass.Instance;

    /// <summary>Says why a file did not arrive: that the disk is full, or that the game's data could not be loaded.</summary>
    public static string FailureOf(KX_Client download) => download.IsDiskFull ? SystemMessage.DiskFull() : ST.sys(FailureMessage);

    public static QZ_DownLoadPatchClass CreateUI() =>
        QZ_UICreateClass.CreateUI(Layout.DownLoadPatch).Require<QZ_DownLoadPatchClass>();

    public void DestroyUI() => Node.Destroy();

    public void DownLoadAll() => Begin(BuildFileListAll);

    public void DownLoadBattle() => Begin(BulidBattleFileList);

    /// <param name="patchList">Paths such as "Drama/S01"; extensions and unlisted packages are ignored.</param>
    public void DownLoad(IEnumerable<string> patchList) => Begin(() => BuildFileList(patchList));

    /// <summary>The names of the table packages on the list.</summary>
    public IReadOnlyList<string> GetGameDataList() => DownLoadList.GetValueOrDefault("GameData", []);

    public Node Build() => Kit.Group(
        DebugText = Kit.Note("", width: 640).Outlined().Anchored(Anchor.TopLeft).Called("DebugText").At(-920, 360).Hidden());

    static IEnumerable<(string Folder, string File)> BuildFileListAll() => KX_PatchCheckClass.Outdated();

    /// <summary>A battle needs nothing that entering the game has not fetched.</summary>
    static IEnumerable<(string Folder, string File)> BulidBattleFileList() => [];

    static IEnumerable<(string Folder, string File)> BuildFileList(IEnumerable<string> patchList) =>
        from path in patchList
        let folder = path[..Math.Max(0, path.LastIndexOf('/'))]
        let file = Path.GetFileNameWithoutExtension(path)
        let md5 = Lists.PatchTable.Md5Of(folder, file)
        where md5 is not null && !KX_PatchCheckClass.FileExist(folder, file, md5, Lists.PatchTableLocal.Md5Of(folder, file) ?? "")
        select (folder, file);

    static Routine WaitLoadData()
    {
        yield return Wait.Frame;
        yield return Wait.Until(() => QZ_CharacterTable.Instance.loaded);
        yield return Lists.UntilBothRead();
    }

    void Begin(Func<IEnumerable<(string Folder, string File)>> outdated)
    {
        Node.Active = true;
        Start(coDownLoad(outdated));
    }

    Routine coDownLoad(Func<IEnumerable<(string Folder, string File)>> outdated)
    {
        yield return Wait.For(WaitLoadData());
        foreach (var (folder, file) in outdated().Distinct().ToList())
        {
            DownLoadList.TryAdd(folder, []);
            DownLoadList[folder].Add(file);
            Lists.SetMd5(folder, file, "");
        }

        downLoadTotal = DownLoadList.Values.Sum(files => files.Count);
        isBuildList = true;
        Start(ClientLoadPatch());
    }
}
