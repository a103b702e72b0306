namespace Lanternfall.Game.Tests.Core;

public sealed class UnreadFileTests : GameTest
{
    const string Garbage = "garbage";
    const string Empty = "empty";
    const string Folder = "folder";

    QZ_AccountData Account => State.accountData;

    /// <summary>
    /// A save, base or account file that a start could not read is renamed aside, as it was, before the game writes a new
    /// one, and one line says where it went; the new files are then read at the next start.
    /// </summary>
    [Theory]
    [InlineData(KX_GlobalData.FILENAME, Garbage)]
    [InlineData(KX_GlobalData.FILENAME, Empty)]
    [InlineData(KX_GlobalData.FILENAME, Folder)]
    [InlineData(KX_GlobalData.BASE_DATA_FILENAME, Garbage)]
    [InlineData(KX_GlobalData.BASE_DATA_FILENAME, Folder)]
    [InlineData(KX_GlobalData.ACCOUNT_DATA_FILENAME, Garbage)]
    [InlineData(KX_GlobalData.ACCOUNT_DATA_FILENAME, Folder)]
    public void A_file_that_could_not_be_read_is_set_aside_before_a_new_one_takes_its_name(string name, string damage)
    {
        SaveAll("A1");
        var path = Game.DataFolder + name;
        var damaged = Damage(path, damage);
        Game.Restart(quit: false);
        Game.Log.TakeErrors();

        SaveAll("A2");

        var aside = path + UnreadFile.Suffix + 1;
        Assert.Equal(damaged, Held(aside));
        var refusal = damage == Folder ? [$"The file \"{path}\" is not read: it is a folder, not a file."] : Array.Empty<string>();
        var kind = damage == Folder ? "A folder" : "A file";
        Assert.Equal([.. refusal, $"{kind} at \"{path}\", which the game could not read, is kept as \"{aside}\"."], Game.Log.Faults);
        Game.Log.TakeErrors();

        Game.Restart(quit: false);
        Assert.True(State is { loaded: true, baseLoaded: true, accountData: { loaded: true, UID: "A2" } });
        Assert.Empty(Game.Log.TakeErrors());
    }

    /// <summary>
    /// The backup takes only a save that the run read or wrote whole: a damaged one leaves the last good copy, until the game
    /// has written a save of its own.
    /// </summary>
    [Theory]
    [InlineData(Garbage)]
    [InlineData(Empty)]
    public void A_damaged_save_never_takes_the_place_of_the_backup(string damage)
    {
        SaveAll("A1");
        Game.Restart();
        var backup = Game.DataFolder + KX_GlobalData.BACKUP_FILENAME;
        var goodCopy = File.ReadAllText(backup);
        Damage(Game.DataFolder + KX_GlobalData.FILENAME, damage);
        Game.Restart(quit: false);
        Game.Log.TakeErrors();
        Game.SignIn();

        Game.Run.SetPaused(true);
        Assert.Equal(goodCopy, File.ReadAllText(backup));
        Game.Log.TakeErrors();

        Game.Run.SetPaused(false);
        Game.Run.SetPaused(true);
        Assert.Equal(File.ReadAllText(Game.DataFolder + KX_GlobalData.FILENAME), File.ReadAllText(backup));
    }

    /// <summary>
    /// The backup is copied from the save as the run last read or wrote it, never from what another program wrote at its name
    /// since, which the next save writes over, nor from the save that the run read before it wrote its own.
    /// </summary>
    [Theory]
    [InlineData(Garbage, false)]
    [InlineData(Empty, false)]
    [InlineData(Garbage, true)]
    public void A_save_written_over_during_play_never_takes_the_place_of_the_backup(string damage, bool savedSince)
    {
        SaveAll("A1");
        Game.Restart();
        var (save, backup) = (Game.DataFolder + KX_GlobalData.FILENAME, Game.DataFolder + KX_GlobalData.BACKUP_FILENAME);
        if (savedSince)
        {
            State.mainVolume = 0.25f;
            State.Save();
        }

        var last = File.ReadAllText(save);
        Damage(save, damage);

        Game.Run.SetPaused(true);

        Assert.Equal(last, File.ReadAllText(backup));
        Assert.Equal(last, File.ReadAllText(save));
        Assert.Empty(Game.Log.Faults);
    }

    /// <summary>
    /// A damaged save that cannot be set aside stays as it is, and nothing is saved in its place. The run hears of it once, at
    /// its first save, and not again at the close.
    /// </summary>
    [ImmutableFact]
    public void A_damaged_save_that_cannot_be_set_aside_stays_and_is_said_once()
    {
        SaveAll("A1");
        var path = Game.DataFolder + KX_GlobalData.FILENAME;
        var damaged = Damage(path, Garbage);
        Game.Restart(quit: false);
        Game.Log.TakeErrors();
        Game.SignIn();

        using (Immutable.Make(path))
        {
            Game.Run.SetPaused(true);
            Game.Run.SetPaused(false);
            Game.Run.SetPaused(true);
            Game.Restart();
        }

        Assert.Equal(damaged, Held(path));
        Assert.Equal([], Directory.GetFileSystemEntries(Game.DataFolder, "*" + UnreadFile.Suffix + "*"));
        var aside = path + UnreadFile.Suffix + 1;
        Assert.Equal(
            [$"A file at \"{path}\", which the game could not read, cannot be set aside as \"{aside}\", so nothing is saved in its place: the system does not allow it."],
            Game.Log.Faults);
        Game.Log.TakeErrors();
    }

    /// <summary>
    /// A damaged save that cannot be set aside for a reason other than the system's refusal, here in a folder that another put
    /// at the data folder's name during play, is said in the user's words too.
    /// </summary>
    [Fact]
    public void A_damaged_save_that_cannot_be_set_aside_for_another_reason_is_said_in_the_users_words()
    {
        SaveAll("A1");
        var (data, path) = (Game.DataFolder, Game.DataFolder + KX_GlobalData.FILENAME);
        Damage(path, Garbage);
        Game.Restart(quit: false);
        Game.Log.TakeErrors();
        Game.SignIn();
        Directory.Move(data, data + "-away");
        try
        {
            Directory.CreateDirectory(data);
            File.Copy(data + "-away" + KX_GlobalData.FILENAME, path);

            Game.Run.SetPaused(true);

            Assert.Contains(
                $"A file at \"{path}\", which the game could not read, cannot be set aside as \"{path}{UnreadFile.Suffix}1\", so "
                    + $"nothing is saved in its place: the data folder \"{Files.DataFolder}\" was moved or deleted while the game "
                    + "ran, so nothing more is written there.",
                Game.Log.Faults);
            Game.Log.TakeErrors();
        }
        finally
        {
            Directory.Delete(data + "-away", recursive: true);
        }
    }

    /// <summary>Writes the three files, as a player's first run does.</summary>
    void SaveAll(string account)
    {
        Game.SignIn();
        Account.UID = account;
        State.Save();
        Account.Keep(State.GetAccountDataPath(), Account.Identity);
    }

    /// <summary>Gives what is left at the path, as <see cref="Held"/> tells it.</summary>
    static string Damage(string path, string damage)
    {
        File.Delete(path);
        switch (damage)
        {
            case Garbage: File.WriteAllBytes(path, [.. Enumerable.Range(0, 300).Select(i => (byte)(i * 7))]); break;
            case Empty: File.WriteAllText(path, ""); break;
            case Folder: Directory.CreateDirectory(path); File.WriteAllText(path + "/note", "the player's own"); break;
        }

        return Held(path);
    }

    static string Held(string path) =>
        Directory.Exists(path) ? "folder holding " + File.ReadAllText(path + "/note") : Convert.ToBase64String(File.ReadAllBytes(path));
}
