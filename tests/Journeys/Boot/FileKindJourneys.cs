using Lanternfall.Game.Screens.Boot.Patches;

namespace Lanternfall.Journeys.Boot;

public sealed class FileKindJourneys
{
    /// <summary>
    /// What stands at the name of a file that a start reads, and is no file of the game's, is passed over as a damaged file
    /// would be: the start neither waits on a pipe nor reads without end, the player gets home, and one line says which file
    /// and why, however often the run comes back to it. At a player's file, it is set aside, not written over, with one line
    /// that says where it went, once the game writes a file of that name: at the close, or for the account at Start.
    /// </summary>
    [Theory]
    [InlineData(KX_GlobalData.FILENAME, "pipe")]
    [InlineData(KX_GlobalData.BASE_DATA_FILENAME, "pipe")]
    [InlineData(KX_GlobalData.ACCOUNT_DATA_FILENAME, "pipe")]
    [InlineData("patch list", "pipe")]
    [InlineData(KX_GlobalData.FILENAME, "huge file")]
    [InlineData(KX_GlobalData.FILENAME, "endless device")]
    [InlineData(KX_GlobalData.FILENAME, "folder")]
    [InlineData(KX_GlobalData.BASE_DATA_FILENAME, "folder")]
    [InlineData(KX_GlobalData.ACCOUNT_DATA_FILENAME, "folder")]
    [InlineData("patch list", "folder")]
    public void A_pipe_a_device_a_folder_or_a_huge_file_at_a_name_of_the_game_is_passed_over_with_one_line(
        string name, string entry)
    {
        using var game = Journey.AtHome();
        var path = game.DataFolder + (name == "patch list" ? "/" + KX_PatchListClass.LocalListFile : name);
        File.Delete(path);
        var why = "it is a pipe, a device or a socket, not a file";
        switch (entry)
        {
            case "pipe": Pipe.Make(path); break;
            case "endless device": File.CreateSymbolicLink(path, "/dev/zero"); break;
            case "folder": Directory.CreateDirectory(path); why = "it is a folder, not a file"; break;
            case "huge file":
                using (var huge = File.Create(path)) huge.SetLength(3L << 30);
                why = $"it holds {3L << 30} bytes, and no file of its kind holds more than {WholeFile.MostBytes}";
                break;
        }

        // A device without an account file is a new one, which the server must first know. Its request for an account has the
        // same number as the first run's, since the seed is the same, and the server takes it for that one's copy for a while.
        // The game writes nothing over a folder at the patch list's name.
        game.Log.AllowErrors("ERROR: Load file Fail:", "is not read:", " is kept as ");
        if (name == "patch list") game.Log.AllowErrors($"ERROR: Save file Fail:{path} : it is a folder, not a file");
        var kind = DiskEntry.KindAt(path);
        game.Calendar.Advance(TimeSpan.FromHours(1));
        game.Restart(quit: false);
        game.TapWhenReady("StartButton");
        game.StepUntil(() => game.CanTap("World1"));
        if (name != KX_GlobalData.ACCOUNT_DATA_FILENAME)
        {
            game.TapWhenReady("World1");
            game.ArriveHome();
        }

        // Said by the start that passes it over, and not again at the close that copies the save.
        string[] said = [$"The file \"{path}\" is not read: {why}."];
        Assert.Equal(said, Refusals());
        game.Run.Quit();
        Assert.Equal(said, Refusals());
        if (name == "patch list") return;

        var aside = path + UnreadFile.Suffix + 1;
        Assert.Equal(kind, DiskEntry.KindAt(aside));
        Assert.Equal(EntryKind.File, DiskEntry.KindAt(path));
        Assert.Single(game.Log.Faults, line => line.EndsWith($" at \"{path}\", which the game could not read, is kept as \"{aside}\"."));

        IEnumerable<string> Refusals() => game.Log.Faults.Where(line => line.Contains(" is not read: "));
    }
}
