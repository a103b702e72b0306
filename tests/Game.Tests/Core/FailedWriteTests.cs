namespace Lanternfall.Game.Tests.Core;

public sealed class FailedWriteTests
{
    /// <summary>
    /// Files that the run could not read are set aside before the write, and put back at their names when it fails, with no
    /// line that says they were kept elsewhere.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void The_earlier_files_stay_whole(bool diskIsFull, bool filesWereRead)
    {
        FillingDisk disk = null!;
        using var game = new GameRun(options => options with { Files = disk = new FillingDisk(options.Files.Folder) });
        SaveAllAs(game, uid: 1);
        if (!filesWereRead) Damage(game);
        var before = Contents(game);

        if (diskIsFull) disk.IsFull = true;
        else game.State.debug1 = game.State.debug3 = "too short";
        SaveAllAs(game, uid: 2);

        Assert.Equal(3, before.Count);
        Assert.Equal(before, Contents(game));
        Assert.Equal([], game.Log.Faults);
        Assert.Contains(game.Log.TakeErrors(), error => error.StartsWith("ERROR: Save file Fail:"));
    }

    /// <summary>It is said in the player's words, as the backup's failure is logged, not in .NET's, which name the new version.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_save_that_fails_as_the_game_closes_is_a_fault(bool diskIsFull)
    {
        FillingDisk disk = null!;
        using var game = new GameRun(options => options with { Files = disk = new FillingDisk(options.Files.Folder) });
        game.SignIn();
        game.State.Save();
        disk.IsFull = diskIsFull;

        game.Restart();

        var errors = game.Log.TakeErrors();
        string[] said = diskIsFull ? ["The game could not be saved as it closed: the disk is full."] : [];
        Assert.Equal(said, game.Log.Faults);
        Assert.Equal(diskIsFull, errors.Contains("BackupSave Exception:the disk is full"));
    }

    /// <summary>
    /// A data folder moved or deleted during play is never made again: the next save says so once, the close says nothing
    /// more, and the next start makes a new folder, as a first start does. One that was moved keeps the last save.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_data_folder_that_goes_during_play_is_said_once_and_not_made_again(bool moved)
    {
        using var game = new GameRun();
        SaveAllAs(game, uid: 1);
        game.Run.SetPaused(true);
        game.Run.SetPaused(false);
        var before = Named(game.DataFolder);
        var away = game.DataFolder + "-away";
        if (moved) Directory.Move(game.DataFolder, away);
        else Directory.Delete(game.DataFolder, recursive: true);

        game.Run.SetPaused(true);
        game.Run.SetPaused(false);
        game.Run.Quit();

        Assert.False(Directory.Exists(game.DataFolder));
        var folder = Files.DataFolder;
        Assert.Equal(
            [$"The data folder \"{folder}\" was moved or deleted while the game ran, so nothing more is written there: this run's progress since the last save is not kept in it; the server has what the game sent it."],
            game.Log.Faults);
        Assert.Single(game.Log.TakeErrors());
        if (moved) Assert.Equal(before, Named(away));
        if (moved) Directory.Delete(away, recursive: true);

        game.Restart(quit: false);
        Assert.True(game.State is { loaded: false, accountData.fileNotExist: true });
        Assert.True(Directory.Exists(game.DataFolder));
    }

    static void SaveAllAs(GameRun game, int uid)
    {
        game.SignIn(uid);
        game.State.accountData.UID = "A" + uid;
        game.State.DebugSave();
    }

    /// <summary>Leaves in each of the three files what no start can read, and starts again.</summary>
    static void Damage(GameRun game)
    {
        foreach (var path in Directory.GetFiles(game.DataFolder)) File.WriteAllText(path, "damaged");
        game.Restart(quit: false);
        game.Log.TakeErrors();
    }

    /// <summary>What each file in the folder holds, by its name.</summary>
    static Dictionary<string, string> Named(string folder) =>
        Directory.GetFiles(folder).ToDictionary(path => Path.GetFileName(path), File.ReadAllText);

    static Dictionary<string, string> Contents(GameRun game) =>
        Directory.GetFiles(game.DataFolder).ToDictionary(path => path, File.ReadAllText);

    /// <summary>Once full, it takes half of a file and then fails as .NET does, naming the new version beside the file.</summary>
    sealed class FillingDisk(string folder) : FileStore(folder)
    {
        const int NoSpace = 28;

        public bool IsFull { get; set; }

        protected override void WriteThrough(string fullPath, ReadOnlySpan<byte> bytes)
        {
            File.WriteAllBytes(fullPath, IsFull ? bytes[..(bytes.Length / 2)] : bytes);
            if (IsFull) throw new IOException($"No space left on device : '{fullPath}'", NoSpace);
        }
    }
}
