/*
 * Drives the download of game packages through its ordinary course, its failures and the repair of
 * files. Most tests first spoil something, either in the data folder, by deleting or damaging a
 * package, or on the wire, by delaying, cutting or replacing an answer. They then enter a world,
 * deal with the boxes that come up and end in FinishDownload. FetchedPackages tells what was asked
 * for, in the same folder/file form that Listed gives, so the two can be compared.
 * AssertEveryPackageIsWhole checks the result on disk and comes last, because it empties the live
 * record of sums.
 */
using System.Text;
using System.Text.RegularExpressions;
using Lanternfall.Engine.Packages.Format;
using Lanternfall.Journeys.Quests;

namespace Lanternfall.Journeys.Boot;

public sealed class DownloadJourneys
{
    const string SomeTable = "GameData/QZ_Item";

    [Fact]
    public void A_fresh_installation_downloads_everything_and_goes_on_to_the_opening_story()
    {
        using var game = new Journey(new JourneyOptions { HasContent = false, PlaysTutorial = true });
        // Holds the download open for 8 seconds, longer than the steps below take, so that the
        // scene can be looked at and played with. The added dot ends the name, which keeps the
        // delay off tables whose names merely begin with QZ_Item.
        game.Wire.Delay(SomeTable + ".", seconds: 8);
        game.CreatePlayer();
        game.WaitForScene(SceneNames.Download);
        game.StepSeconds(4);
        game.Snapshot("DownloadScene");
        Assert.True(game.Sees("Bram"));
        Assert.True(Platform.KeepAwake && Platform.RunsInBackground);
        game.TapWhenReady("PreviousKeeper");
        game.WaitForText("Tolliver");
        // The settings count from zero and the buttons from one: tap 0 presses DebugButton01.
        foreach (var tap in GameSettings.Current.DebugTaps) game.Tap($"DebugButton0{tap + 1}");
        Assert.True(game.Reads("download: GameData"));
        game.Tap("MiniGameTab");
        game.StepSeconds(1.1f);
        game.Tap("AttackButton");
        Assert.True(game.Sees("SCORE 00000010"));
        game.Snapshot("MiniGame");

        game.FinishDownload();
        Assert.Equal(SceneNames.Tutorial, Stage.SceneName);
        // Sorted because packages may be asked for in another order than the list has them.
        // Comparing whole sequences also catches a package fetched twice.
        Assert.Equal(Listed().Order(), game.FetchedPackages.Order());
        Assert.False(Platform.KeepAwake || Platform.RunsInBackground);

        // Forgets the download, so that the check below speaks for the opening story alone.
        game.Wire.Sent.Clear();
        game.WaitForMessage("Tonight it is yours, Wren.");
        Assert.Empty(game.FetchedPackages);
    }

    [Fact]
    public void A_changed_table_is_the_only_download_and_is_in_force_at_once()
    {
        const string Table = "QZ_QuestInfoNormal";
        using var game = BootRoad.Returning();
        var quests = Resources.LoadText("GameData/" + Table)!;
        // Sets every stamina in the table to 77, a cost that can be recognised on the quest's page
        // further down.
        var package = PackageWriter.Text(Table, Regex.Replace(quests, @"""stamina"":\s*\d+", @"""stamina"":77"));
        // Swaps the installed package's sum for the new one's and leaves the rest of the list as
        // it is, so this table alone counts as changed.
        var list = File.ReadAllText(game.FileAt(KX_PatchListClass.ListFile))
            .Replace(KX_PatchCheckClass.LoadMd5($"/GameData/{Table}.gdpack"), QZ_Define.CalculateMD5(package));
        Serve(KX_PatchListClass.VersionFile, "newer"u8.ToArray());
        Serve(KX_PatchListClass.ListFile, Encoding.UTF8.GetBytes(list));
        Serve(Table + ".gdpack", package);

        game.ChooseWorld();
        game.FinishDownload();
        Assert.Equal(SceneNames.Title, Stage.SceneName);
        Assert.Equal(["GameData/" + Table], game.FetchedPackages);

        // The new version is served again for the second entry, which must go home without another
        // download.
        Serve(KX_PatchListClass.VersionFile, "newer"u8.ToArray());
        game.ChooseWorld();
        game.ArriveHome();
        game.OpenMap();
        game.OpenQuest(1);
        Assert.Contains("*77", game.VisibleTexts());

        void Serve(string file, byte[] bytes) => game.Wire.Spoil(file, _ => Task.FromResult(bytes));
    }

    [Fact]
    public void Each_failed_package_gets_its_own_box_and_holds_up_the_next_batch()
    {
        using var game = BootRoad.Returning();
        game.AllowNetworkErrors();
        Directory.Delete(game.FileAt("GameData"), recursive: true);
        // Each call fails one transfer, so two calls give two failed packages and two boxes.
        game.Wire.Cut(".gdpack");
        game.Wire.Cut(".gdpack");
        game.ChooseWorld();
        for (var retried = 0; retried < 2; retried++)
        {
            game.WaitForMessage(ST.sys(12));
            game.StepSeconds(1);
            game.Snapshot("DownloadFailure");
            // Ten packages make up the first batch. At the second box the count is 11, the ten and
            // one retry: the next batch has not begun while a failure is open.
            Assert.Equal(10 + retried, game.FetchedPackages.Count);
            game.TapWhenReady("MessageClose");
        }

        game.FinishDownload();
        // The total less the distinct paths gives the number of repeats: one for each cut package
        // and none for the others.
        Assert.Equal(2, game.FetchedPackages.Count - game.FetchedPackages.Distinct().Count());
        AssertEveryPackageIsWhole();
    }

    [Fact]
    public void A_package_that_the_full_disk_cannot_keep_is_said_to_be_the_disks_fault_and_fetched_once_there_is_room()
    {
        using var game = BootRoad.EnterOnFullDisk(
            name => name.Contains(".gdpack", StringComparison.Ordinal),
            played =>
            {
                played.AllowNetworkErrors();
                Directory.Delete(played.FileAt("GameData"), recursive: true);
            },
            "DownloadDiskFull");

        // Several packages may have been refused, each with a box of its own. IsShowing covers a
        // box that is up but cannot be tapped yet, and the second's step gives the next one time
        // to appear.
        while (game.CanTap("MessageClose") || QZ_MessageDialogClass.IsShowing)
        {
            game.TapWhenReady("MessageClose");
            game.StepSeconds(1);
        }

        game.FinishDownload();
        AssertEveryPackageIsWhole();
    }

    /// <summary>What keeps a package from being written is named, on the box and once outside the game, not the network.</summary>
    [Fact]
    public void A_package_that_cannot_be_written_is_named_with_why_and_fetched_once_it_can_be()
    {
        using var game = BootRoad.Returning();
        var package = game.FileAt("GameData/KX_StringTable.gdpack");
        File.Delete(package);
        // A folder in the package's place makes every attempt to write the file fail until it is
        // removed.
        Directory.CreateDirectory(package);
        game.ChooseWorld();
        var line = $"The file \"{package}\" cannot be written: it is a folder, not a file.";
        for (var tried = 0; tried < 2; tried++)
        {
            game.WaitForMessage($"This device could not keep what the server sent. {line} Put that right, then try again.");
            game.Snapshot("DownloadNotKept");
            Assert.False(game.Sees(ST.sys(12)));
            game.TapWhenReady("MessageClose");
        }

        // Two failed tries, one line in the log: the box comes back each time, but the same fault
        // is not logged again.
        Assert.Equal([line], game.Log.Faults);
        game.Log.ExpectError(line);
        Directory.Delete(package);
        game.FinishDownload();
        AssertEveryPackageIsWhole();
    }

    [Fact]
    public void A_transfer_that_timed_out_cannot_overwrite_the_file_of_its_retry()
    {
        using var game = BootRoad.Returning();
        // Stands for an answer that does not come until SetResult is called, so the first transfer
        // runs into its time limit.
        var late = new TaskCompletionSource<byte[]>();
        File.Delete(game.FileAt(SomeTable + ".gdpack"));
        // Matches any package, but the one deleted above is the one that has to be fetched.
        game.Wire.Spoil(".gdpack", _ => late.Task);
        game.ChooseWorld();
        game.WaitForMessage(ST.sys(12));
        game.Log.ExpectError("# Download file : QZ_Item.gdpack");
        game.TapWhenReady("MessageClose");
        game.FinishDownload();

        // The abandoned transfer answers after its retry is done. Had these three bytes been
        // written over the good file, the check below would find the package damaged.
        late.SetResult([1, 2, 3]);
        game.Step(10);
        AssertEveryPackageIsWhole();
    }

    [Fact]
    public void File_restore_finds_a_damaged_package_that_its_recorded_sum_had_hidden()
    {
        using var game = Journey.AtHome();
        File.WriteAllText(game.FileAt("BGM/Story.gdpack"), "damaged");
        File.WriteAllText(game.FileAt("Image/stale.png"), "");
        game.ReEnter();
        game.StartAgain();

        game.Press("SystemButton");
        game.Snapshot("TitleSystem");
        game.Press("FileRestoreButton");
        game.Snapshot("TitleFileRestore");
        game.TapWhenReady("FileRestoreOK");
        game.TapWhenReady("MessageClose");
        Assert.Empty(Directory.GetFiles(game.FileAt("Image")));

        game.ChooseWorld();
        game.FinishDownload();
        // StartAgain cleared the traffic, so this covers what followed the repair: the damaged
        // package is fetched and the sound ones are left alone.
        Assert.Equal(["BGM/Story"], game.FetchedPackages);
    }

    [Fact]
    public void File_restore_deletes_images_nested_deeper_than_the_longest_path_and_nothing_that_they_link()
    {
        using var game = Journey.AtHome();
        var outside = Directory.CreateTempSubdirectory("lanternfall-outside-");
        try
        {
            File.WriteAllText(Path.Combine(outside.FullName, "theirs"), "mine");
            // Declared inside the try so that the nest is disposed before the finally block
            // deletes the folder it links to.
            using var nest = new DeepNest(game.FileAt("Image"), linkTo: outside.FullName);
            game.StartAgain();

            game.Press("SystemButton");
            game.Press("FileRestoreButton");
            game.TapWhenReady("FileRestoreOK");
            game.TapWhenReady("MessageClose");

            Assert.Empty(Directory.GetFileSystemEntries(game.FileAt("Image")));
            // The link itself must go with the images, but the file behind it must survive with
            // its text.
            Assert.Equal("mine", File.ReadAllText(Path.Combine(outside.FullName, "theirs")));
        }
        finally
        {
            outside.Delete(recursive: true);
        }
    }

    /// <summary>A repair of the files that cannot empty the images logs why in the user's words, and goes on as it did.</summary>
    [ImmutableFact]
    public void File_restore_that_cannot_empty_the_images_says_why_in_the_users_words()
    {
        using var game = Journey.AtHome();
        var kept = Directory.CreateDirectory(game.FileAt("Image/kept")).FullName;
        game.StartAgain();

        // The folder is protected only while the repair runs, and is released before the journey
        // is disposed.
        using (Immutable.Make(kept))
        {
            game.Press("SystemButton");
            game.Press("FileRestoreButton");
            game.TapWhenReady("FileRestoreOK");
            game.TapWhenReady("MessageClose");
        }

        // The message names the Image folder that was to be emptied, not the folder inside it that
        // stood in the way.
        game.Log.ExpectError(
            $"ERROR: Delete folder Fail: \"{game.FileAt("Image")}\" cannot be emptied: the system does not allow it.");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_interrupted_download_goes_on_with_what_is_missing(bool isKilled)
    {
        using var game = new Journey(new JourneyOptions { HasContent = false });
        // Keeps this table on its way while the others arrive, so the download is surely
        // unfinished when it is interrupted.
        game.Wire.Delay(SomeTable + ".", seconds: 20);
        game.CreatePlayer();
        game.StepUntil(() => game.FetchedPackages.Contains(SomeTable), frames: 3000);
        game.StepSeconds(1);
        // Read from the disk before the interruption: whatever has no file by now is exactly what
        // the second download must ask for.
        var missing = Listed().Where(path => !Files.Exists($"/{path}.gdpack")).Order().ToList();
        if (isKilled) game.Restart(quit: false);
        else game.TapWhenReady("ReturnButton");
        game.WaitForScene(SceneNames.Title);
        Assert.False(Platform.KeepAwake || Platform.RunsInBackground);
        // Parsing alone shows that the record on disk is readable after either ending. Only the
        // return by button is also held to the record in memory.
        var recorded = JsonObject.Parse(File.ReadAllText(game.FileAt(KX_PatchListClass.LocalListFile)))!;
        if (!isKilled) Assert.Equal(KX_PatchListClass.Instance.PatchTableLocal.ToJson().ToWireText(), recorded.ToWireText());

        game.Wire.Sent.Clear();
        game.ChooseWorld();
        game.FinishDownload();
        Assert.Equal(missing, game.FetchedPackages.Order());
        AssertEveryPackageIsWhole();
    }

    [Fact]
    public void A_list_of_paths_fetches_each_missing_listed_package_once()
    {
        using var game = Journey.AtHome();
        File.Delete(game.FileAt("BGM/Story.gdpack"));
        var recorded = KX_PatchListClass.Instance.PatchTableLocal;
        // Copied, because the record is a live object that the downloader adds to.
        var folders = recorded.Keys.ToList();
        var downloader = QZ_DownLoadPatchClass.CreateUI();
        // The first two entries name the same package, with and without an ending, and count once.
        // SomeTable is already on disk, and the remaining ones must fetch nothing.
        downloader.DownLoad(["BGM/Story.wav", "BGM/Story", "BGM/Unlisted", "../BGM/Story", "Story", "Voice/V01", SomeTable]);
        // The counts mean something only once the list is built; before that they could be equal
        // with nothing done.
        game.StepUntil(() => downloader.isBuildList && downloader.downLoadCount == downloader.downLoadTotal);
        downloader.DestroyUI();

        Assert.Equal(["BGM/Story"], game.FetchedPackages);
        // Asking for a path in Voice adds that folder to the end of the record, and the next check
        // holds it to be empty.
        Assert.Equal([.. folders, "Voice"], recorded.Keys);
        Assert.All(recorded.Keys.Except(folders), folder => Assert.Empty(recorded[folder]));
        Assert.False(Platform.KeepAwake || Platform.RunsInBackground);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_package_is_marked_as_one_to_fetch_in_its_own_folders_record(bool isWholeList)
    {
        using var game = Journey.AtHome();
        var local = KX_PatchListClass.Instance.PatchTableLocal;
        var recorded = local.Sum(folder => folder.Value.Count);
        File.Delete(game.FileAt("BGM/Story.gdpack"));
        File.Delete(game.FileAt(SomeTable + ".gdpack"));

        var downloader = QZ_DownLoadPatchClass.CreateUI();
        if (isWholeList) downloader.DownLoadAll();
        else downloader.DownLoad(["BGM/Story", SomeTable, "BGM/Story"]);
        game.StepUntil(() => downloader.isBuildList);
        // BGM/Story is asked for twice in the short list but counted once.
        Assert.Equal(2, downloader.downLoadTotal);
        Assert.Equal(("", ""), (local.Md5Of("BGM", "Story"), local.Md5Of("GameData", "QZ_Item")));
        // The number of entries stays the same when the sums are cleared in place. A mark put
        // under the wrong folder would add one.
        Assert.Equal(recorded, local.Sum(folder => folder.Value.Count));

        game.StepUntil(() => downloader.downLoadCount == downloader.downLoadTotal);
        downloader.DestroyUI();
        AssertEveryPackageIsWhole();
    }

    /// <summary>
    /// Reads the list of what should be installed, not the record of what is, and is evaluated anew
    /// at each use.
    /// </summary>
    static IEnumerable<string> Listed() =>
        KX_PatchListClass.Instance.PatchTable.SelectMany(folder => folder.Value.Keys.Select(file => $"{folder.Key}/{file}"));

    static void AssertEveryPackageIsWhole()
    {
        // Without the recorded sums, Outdated cannot take a package for whole on the strength of
        // its record.
        KX_PatchListClass.Instance.PatchTableLocal.Clear();
        Assert.Empty(KX_PatchCheckClass.Outdated());
    }
}
