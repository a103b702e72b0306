namespace Lanternfall.Engine.Tests;

/// <summary>What a change in the data folder does to what stands there, and to a folder that has gone.</summary>
public sealed class FolderChangeTests : IDisposable
{
    const string Deleted = "deleted";
    const string Moved = "moved";
    const string Replaced = "moved, and another folder made at its name";
    const string Remade = "deleted, and another folder made at its name";

    readonly TestRun run = new();
    readonly DirectoryInfo outside = Directory.CreateTempSubdirectory("lanternfall-outside-");

    /// <summary>Every kind of change that game code makes in the data folder.</summary>
    static Action[] Changes =>
    [
        () => Files.WriteText("/KX_SaveData.dat", "new"),
        () => Files.WriteText("/GameData/T.gdpack", "new"),
        () => Files.AppendLine("/QZ_Log.log", "line"),
        () => Files.CreateFolder("/Image"),
        () => Files.Move("/KX_BaseData.dat", "/KX_BaseData.dat.unread1"),
    ];

    string Away => Path.Combine(outside.FullName, "away");

    public void Dispose()
    {
        Directory.CreateDirectory(run.DataFolder);
        run.Dispose();
        outside.Delete(recursive: true);
    }

    [Theory]
    [InlineData("file", "file")]
    [InlineData("folder", "folder")]
    [InlineData("file", "folder")]
    public void A_move_onto_a_taken_name_fails_and_leaves_both_as_they_were(string moved, string taken)
    {
        Plant("/from", moved, "mine");
        Plant("/to", taken, "theirs");
        var before = Everything(run.DataFolder);

        Assert.Throws<IOException>(() => Files.Move("/from", "/to"));

        Assert.Equal(before, Everything(run.DataFolder));
    }

    /// <summary>
    /// No change makes the folder again, and none reaches another folder that the player makes at its name, which would then
    /// be refused at the next start as a folder that is not the game's. The folder that was moved keeps what it held.
    /// </summary>
    [Theory]
    [InlineData(Deleted)]
    [InlineData(Moved)]
    [InlineData(Replaced)]
    [InlineData(Remade)]
    public void A_data_folder_that_has_gone_is_made_again_by_no_change(string how)
    {
        Files.WriteText("/KX_BaseData.dat", "base");
        var held = Everything(run.DataFolder).Select(path => path.Replace(run.DataFolder, Away)).ToArray();
        if (how is Deleted or Remade) Directory.Delete(run.DataFolder, recursive: true);
        else Directory.Move(run.DataFolder, Away);
        var remade = how is Replaced or Remade;
        if (remade) Plant("/KX_BaseData.dat", "file", "the player's own");
        var left = Everything(run.DataFolder);

        Assert.All(Changes, change => Assert.IsType<FolderGoneException>(Record.Exception(change)));
        if (remade) Assert.Throws<FolderGoneException>(() => Files.Delete("/KX_BaseData.dat"));

        Assert.Equal(left, Everything(run.DataFolder));
        Assert.Equal(how is Deleted or Remade ? [] : held, Everything(Away));
    }

    [Fact]
    public void A_data_folder_put_back_at_its_name_is_written_again()
    {
        Files.WriteText("/KX_BaseData.dat", "base");
        Directory.Move(run.DataFolder, Away);
        Assert.Throws<FolderGoneException>(() => Files.WriteText("/KX_SaveData.dat", "new"));

        Directory.Move(Away, run.DataFolder);

        Assert.All(Changes, change => change());
        Assert.Equal("new", File.ReadAllText(Path.Combine(run.DataFolder, "KX_SaveData.dat")));
    }

    /// <summary>Puts a file holding the text, or a folder with a note that holds it, at the name in the data folder.</summary>
    void Plant(string name, string kind, string text)
    {
        var path = run.DataFolder + name;
        if (kind == "file") Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        else path = Directory.CreateDirectory(path).FullName + "/note";
        File.WriteAllText(path, text);
    }

    /// <summary>Every path under the folder, with what each file holds; nothing for a folder that is not there.</summary>
    static string[] Everything(string folder) => Directory.Exists(folder)
        ? [.. Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories).Order()
            .Select(path => File.Exists(path) ? $"{path}: {File.ReadAllText(path)}" : path)]
        : [];
}
