/*
 * Carries out the fetching of the list that coDownLoad has built. ClientLoadPatch takes the
 * folders one after another, DownloadListLoop cuts a folder into batches, and ClientDownloadBase
 * runs once for each lane of a batch. The lanes report through DownloadLineComplete, which holds
 * the next batch back, and through downLoadCount, which users watch. The last count comes before
 * the final save, so OnRemoved saves too when the downloader is destroyed at that moment.
 */
namespace Lanternfall.Game.Screens.Boot.Patches;

public sealed partial class QZ_DownLoadPatchClass
{
    const int SavePeriod = 8;
    const float AwakeAfterwards = 0.2f;

    static readonly IReadOnlyList<string> LargeFileFolders = ["Avatar", "BGM", "CharFull"];
    static readonly IReadOnlyList<string> SmallFileFolders = ["Icon", "Drama", "GameData", "QuestIcon"];

    readonly List<KX_ClientImageLoader> transfers = [];
    bool[] DownloadLineComplete = [];
    bool isFetching;

    /// <summary>Users destroy the downloader on the last count, and the player may leave at any time.</summary>
    protected override void OnRemoved()
    {
        // Once ClientLoadPatch has ended, or before it began, there is nothing to stop or save
        // here.
        if (!isFetching) return;
        transfers.ForEach(transfer => transfer.Abandon());
        // Lists would go through FindOrCreate and could make a new catalogue during teardown.
        // Files that have not arrived keep the empty sum set by coDownLoad, so the next check
        // reads or fetches them.
        KX_PatchListClass.instance?.Save();
        Platform.KeepAwake = Platform.RunsInBackground = false;
    }

    /// <summary>
    /// Matches by the beginning of the folder's name, large ones first: "BGM/Title" gets 1 lane,
    /// "Icon/Item" 10, and a folder that matches neither list 3.
    /// </summary>
    static int LanesFor(string folder) =>
        LargeFileFolders.Any(StartOf(folder)) ? 1 : SmallFileFolders.Any(StartOf(folder)) ? 10 : 3;

    static Func<string, bool> StartOf(string folder) => beginning => folder.StartsWith(beginning, StringComparison.Ordinal);

    static void SaveProgress()
    {
        Lists.Save();
        Resources.UnloadUnused();
    }

    Routine ClientLoadPatch()
    {
        Platform.KeepAwake = Platform.RunsInBackground = isFetching = true;
        foreach (var (folder, files) in DownLoadList) yield return Wait.For(DownloadListLoop(folder, files, LanesFor(folder)));
        SaveProgress();
        yield return Wait.Seconds(AwakeAfterwards);
        Platform.KeepAwake = Platform.RunsInBackground = isFetching = false;
    }

    /// <summary>Fetches <paramref name="line"/> files at a time, each batch after the whole of the one before.</summary>
    Routine DownloadListLoop(string folder, List<string> strList, int line)
    {
        var nextIndex = 0;
        foreach (var batch in strList.Chunk(line))
        {
            DebugText.Text = string.Join('\n', ["download: " + folder, .. batch]);
            // Lanes write through this field, retries included, so it may only be replaced when
            // the whole batch is done. The wait below sees to that.
            DownloadLineComplete = new bool[batch.Length];
            for (var lane = 0; lane < batch.Length; lane++) Start(ClientDownloadBase(folder, batch[lane], lane));
            yield return Wait.Until(() => !DownloadLineComplete.Contains(false));

            nextIndex += line;
            // Counts whole steps of the lane count, even for a short last batch. With one lane the
            // test holds at 7, 15 and 23, with three at 15 and 39.
            if (nextIndex % SavePeriod == SavePeriod - 1) SaveProgress();
        }
    }

    /// <summary>Tries one file until it has arrived. Closing the box that reports a failure is the retry.</summary>
    Routine ClientDownloadBase(string Folder, string FileName, int line)
    {
        var download = new KX_ClientImageLoader();
        transfers.Add(download);
        download.Execute($"/{Folder}/", FileName + PackageFiles.Extension);
        yield return Exchange.End(download);
        download.Abandon();
        transfers.Remove(download);

        if (download.Succeeded)
        {
            // Names the folder, because the selected record may belong to another one by now.
            // Without a sum the record stays empty, and the next check computes it from the file.
            if (download.GetMd5() is { Length: > 0 } md5) Lists.SetMd5(Folder, FileName, md5);
            else KX_Log.Error("No MD5 : " + FileName);
            downLoadCount++;
            DownloadLineComplete[line] = true;
            yield break;
        }

        // Several lanes can fail together, so each waits until no box is open. Its entry in
        // DownloadLineComplete stays false meanwhile, which holds the batch until a retry
        // succeeds.
        yield return Wait.Until(() => !QZ_MessageDialogClass.IsShowing);
        if (download.IsTimeout()) QZ_Log.Error("# Download file : " + FileName + PackageFiles.Extension);
        QZ_MessageDialogClass.Show(FailureOf(download), () => Start(ClientDownloadBase(Folder, FileName, line)));
    }
}
