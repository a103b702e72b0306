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

    /// <summary>
    /// Says why a file did not arrive: which file could not be written and why, or else that the game's data could not be
    /// loaded, which is the network's doing.
    /// </summary>
    public static string FailureOf(KX_Client download) => SystemMessage.NotKept(download) ?? ST.sys(FailureMessage);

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

    /// <summary>
    /// Each path's folder gets a record, even when the server does not list the package, which is then skipped. A folder
    /// that no list can hold, such as the empty one of a bare name, is skipped at once, as its record would be refused.
    /// </summary>
    static IEnumerable<(string Folder, string File)> BuildFileList(IEnumerable<string> patchList)
    {
        foreach (var path in patchList)
        {
            var (folder, file) = (path[..Math.Max(0, path.LastIndexOf('/'))], Path.GetFileNameWithoutExtension(path));
            if (!PatchCatalogue.IsSafe(folder)) continue;

            var local = KX_PatchCheckClass.SelectLocal(folder);
            Lists.SelectFolderTable(folder);
            if (Lists.SelectTable?.GetValueOrDefault(file) is not { } md5) continue;

            if (!KX_PatchCheckClass.FileExist(folder, file, md5, local.GetValueOrDefault(file, ""))) yield return (folder, file);
        }
    }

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

        // Each package comes while its folder's record is selected, and is marked there at once as one to fetch.
        foreach (var (folder, file) in outdated())
        {
            Lists.SetMd5(file, "");
            var files = DownLoadList.TryGetValue(folder, out var queued) ? queued : DownLoadList[folder] = [];
            if (!files.Contains(file)) files.Add(file);
        }

        downLoadTotal = DownLoadList.Values.Sum(files => files.Count);
        isBuildList = true;
        Start(ClientLoadPatch());
    }
}
